namespace Trel.Grid;

using Trel.DebugsController;
using Trel.Engine;
using Trel.GameModes;

/// <summary>A board of square cells, centred on its node, that clears groups of one kind and refills from above.</summary>
public sealed partial class GridGenerator : SceneSingleton<GridGenerator>
{
    public bool generateOnAwake;
    public int Height;
    public int Width;
    public GridGeneratorSettings settings = null!;
    public GridAnimationSettings animationSettings = new();

    /// <summary>The valid cells: row by row from the bottom, each row from the left.</summary>
    public List<GridSlot> GridSlots { get; private set; } = [];

    public void GenerateGrid()
    {
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                var valid = settings.targetFormation?.IsValidByID(new Int2(x, y)) ?? true;
                AddGridElement(x, y, valid ? settings.gridSlotPrefab : settings.invalidSlotPrefab, valid);
            }
        }
    }

    /// <summary>Makes one cell from a template.</summary>
    public GridSlot AddGridElement(int x, int y, GridSlot elementToInstantiate, bool validSlot)
    {
        var slot = elementToInstantiate.Instantiate(Node);
        slot.Node.LocalPosition = PositionAtCoordinates(x, y, 0);
        slot.SetId(new Int2(x, y));
        slot.ValidSlot = validSlot;
        if (validSlot)
            GridSlots.Add(slot);
        return slot;
    }

    /// <summary>Where a cell stands, relative to the board.</summary>
    public Vector3 PositionAtCoordinates(int x, int y, int z) =>
        new Vector3(x - Width * 0.5f + 0.5f, y - Height * 0.5f + 0.5f, z) * settings.cellSize;

    /// <summary>None for a hole, and beyond the edge.</summary>
    public GridSlot? GetSlotByID(Int2 wantedID)
    {
        foreach (var slot in GridSlots)
        {
            if (slot.id != wantedID)
                continue;
            if (slot.ValidSlot)
                return slot;
            DebugsController.Send($"Grid slot with ID {wantedID} is not a valid slot");
            return null;
        }

        DebugsController.Send($"Grid slot with ID {wantedID} does not exist");
        return null;
    }

    public GridSlot? GetEmptySlot()
    {
        var empty = GridSlots.Find(slot => slot.IsVacant);
        if (empty is null)
            DebugsController.Send("There is no empty slots!");
        return empty;
    }

    public List<GridSlot> GetListOfEmptySlots()
    {
        var empty = GridSlots.FindAll(slot => slot.IsVacant);
        DebugsController.Send($"Count of empty slots: {empty.Count}");
        return empty;
    }

    /// <summary>The valid cells of a row.</summary>
    public List<GridSlot> GetSlotsWithHeight(int height) => GridSlots.FindAll(slot => slot.ValidSlot && slot.id.Y == height);

    /// <summary>Those of the given cells that lie in a row, valid or not.</summary>
    public List<GridSlot> GetSlotsWithHeightFromList(List<GridSlot> targetSlots, int height) =>
        targetSlots.FindAll(slot => slot.id.Y == height);

    /// <summary>The valid cells of a column.</summary>
    public List<GridSlot> GetSlotsWithWidth(int width) => GridSlots.FindAll(slot => slot.ValidSlot && slot.id.X == width);

    public int GetAmountThatMatchData(GridElementData targetData) =>
        GridSlots.Count(slot => slot.ValidSlot && slot.ElementInside?.CurrentData == targetData);

    /// <summary>Sorts the cells by their keys, leaving those with equal keys in their order.</summary>
    public void OrderList() => GridSlots = [.. GridSlots.OrderBy(slot => slot.GetUniqueId())];

    public void ReplaceGridElement(GridSlot old, GridSlot newElement)
    {
        if (GridSlots.IndexOf(old) is >= 0 and var index)
            GridSlots[index] = newElement;
    }

    public void DecreaseWidth() => Width--;

    public void DecreaseHeight() => Height--;

    protected override void OnCreate()
    {
        base.OnCreate();
        settings = GameModeProvider.Instance.CurrentSettings.Require<GridGeneratorSettings>();
        animationSettings = GameModeProvider.Instance.CurrentSettings.Require<GridAnimationSettings>();
        (Height, Width) = (settings.height, settings.width);
        if (generateOnAwake)
            GenerateGrid();
    }

    protected override void OnFirstFrame() => GridEvents.OnGridElementPlaced += StartCheckingGrid;

    protected override void OnDestroy() => GridEvents.OnGridElementPlaced -= StartCheckingGrid;

    private GridSlot? SlotBeside(GridSlot slot, int right, int up) => GetSlotByID(new Int2(slot.id.X + right, slot.id.Y + up));
}
