namespace Trel.Orin;

using Trel.Engine;

/// <summary>A spark of the celebration, which flies to its parent's origin.</summary>
public sealed class EndOfLevelProjectile : PuzzleComponent
{
    public event Action? OnFinishAction;

    public void Setup() =>
        Node.MoveLocalTo(Vector3.Zero, settings.projectileMoveDuration).WithEase(settings.projectileMoveEase).OnComplete(Arrive);

    private void Arrive()
    {
        OnFinishAction?.Invoke();
        OnFinishAction = null;
        Node.Destroy();
    }
}
