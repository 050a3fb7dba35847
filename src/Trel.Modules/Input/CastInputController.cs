using Trel.DebugsController;
using Trel.Engine;
using Trel.GameState;

/// <summary>Tap picking that forgives a near miss: it sweeps a box and touches the hit nearest the pointer.</summary>
public sealed class CastInputController : Component
{
    private const float PointerDepth = 30;

    public LayerMask targetLayer;

    /// <summary>The half extents of the swept box.</summary>
    public Vector3 castSizeVector;

    public GameState GameStatesThatAllowTouch;
    public bool CanInput;

    public void CheckIfCanInput(GameState newGameState) => CanInput = GameStatesThatAllowTouch.HasFlag(newGameState);

    /// <summary>Touches the object that is nearest to the pointer in X and Y, whatever its depth.</summary>
    public void CheckClosestTouchable(List<SolidHit> hits, Vector2 inputPos)
    {
        var nearest = hits.Select(hit => hit.Node)
            .Where(node => node.Get<ITouchable>() is { State: true })
            .MinBy(node => Vector2.Distance(node.Position.XY(), inputPos));

        if (nearest is null)
            DebugsController.Send("No touchable objects were hit.");
        else
            nearest.Require<ITouchable>().Touched(inputPos);
    }

    protected override void OnFirstFrame()
    {
        GameStateEvents.OnGameStateChange += CheckIfCanInput;
        CheckIfCanInput(GameStateProvider.Instance.CurrentState);
    }

    protected override void OnFrame()
    {
        if (!CanInput || !Pointer.WentDown())
            return;

        var hits = Solids.SweepBox(Camera.Main.ScreenRay(Pointer.Position), castSizeVector, float.PositiveInfinity, targetLayer);
        if (hits.Count == 0)
            return;
        DebugsController.Send($"Hits detected amount: {hits.Count}");
        CheckClosestTouchable(hits, Camera.Main.ScreenToWorld(Pointer.Position, PointerDepth).XY());
    }

    protected override void OnDestroy() => GameStateEvents.OnGameStateChange -= CheckIfCanInput;
}
