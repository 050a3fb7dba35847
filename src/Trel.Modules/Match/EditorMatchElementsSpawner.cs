/*
 * Checks the key on every frame, and on a press instantiates the prefab at a fixed point and hands
 * it a randomly picked kind, which sets its data and icon colour.
 */
namespace Trel.Match;

using Trel.DebugsController;
using Trel.Engine;

/// <summary>A developer's aid: the space key puts an element of a random kind into the scene.</summary>
public sealed class EditorMatchElementsSpawner : SceneSingleton<EditorMatchElementsSpawner>
{
    private static readonly Vector3 SpawnPoint = new(0, 5, 0);

    public required MatchElement matchElementPrefab;
    public List<MatchData> PossibleDatas = [];

    public void SpawnRandomElement()
    {
        // With no kinds there is nothing to pick, so this reports an error and spawns nothing.
        if (PossibleDatas.Count == 0)
        {
            DebugsController.Send($"{this} has no kinds in {nameof(PossibleDatas)} to spawn.", DebugType.Error);
            return;
        }

        var kind = PossibleDatas.RandomValue();
        matchElementPrefab.Instantiate(SpawnPoint).SetupWithData(kind);
    }

    protected override void OnFrame()
    {
        if (Keyboard.WentDown(Key.Space))
            SpawnRandomElement();
    }
}
