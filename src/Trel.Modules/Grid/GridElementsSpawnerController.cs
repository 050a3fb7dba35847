namespace Trel.Grid;

using Trel.DebugsController;
using Trel.Engine;

/// <summary>Puts new elements high above empty cells, from where the board's next settling move brings them down.</summary>
public sealed class GridElementsSpawnerController : SceneSingleton<GridElementsSpawnerController>
{
    private const float DropHeight = 10;

    public required GridElementsSpawnerSettings spawnerSettings;

    /// <summary>Every element made so far, cleared ones included.</summary>
    public readonly List<GridElement> AllElementsSpawned = [];

    internal bool CanSpawn => spawnerSettings.AllPossibleDatas.Length > 0;

    public void FillGrid() => SpawnInto(GridGenerator.Instance.GetListOfEmptySlots());

    /// <summary>Fills the highest row that has empty cells.</summary>
    public void SpawnRow() => SpawnInto(GridGenerator.Instance.GetHighestSlots());

    /// <summary>Like <see cref="CanSpawn"/>, and an error when it cannot.</summary>
    internal bool RequireKinds()
    {
        if (!CanSpawn)
            DebugsController.Send($"{spawnerSettings} holds no kinds to fill the grid with.", DebugType.Error);
        return CanSpawn;
    }

    private void SpawnInto(List<GridSlot> slots)
    {
        if (slots.Count == 0 || !RequireKinds())
            return;

        foreach (var slot in slots)
        {
            var element = spawnerSettings.gridElementPrefab.Instantiate(Node);
            element.SetupWithData(spawnerSettings.GetRandomData());
            AllElementsSpawned.Add(element);
            slot.AssignElement(element);
            element.Node.LocalPosition = new Vector3(0, DropHeight, 0);
        }
    }
}
