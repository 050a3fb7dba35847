namespace Trel.GameState;

/// <summary>Shows the nodes that belong to each game state. A state without a link leaves things as they are.</summary>
public sealed class GameStateObjectsController : SceneSingleton<GameStateObjectsController>
{
    public List<ObjectsStateLink> AllLinks = [];
    public ObjectsStateLink? CurrentLink;

    public void UpdateObjects(GameState newState)
    {
        foreach (var link in AllLinks)
        {
            if (link.TargetState != newState)
                continue;

            if (CurrentLink != link)
                CurrentLink?.CompareBeforeDisable(link);
            link.EnableObjects();
            CurrentLink = link;
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        GameStateEvents.OnGameStateChange += UpdateObjects;
    }

    protected override void OnFirstFrame() => UpdateObjects(GameStateProvider.Instance.CurrentState);

    protected override void OnDestroy() => GameStateEvents.OnGameStateChange -= UpdateObjects;
}
