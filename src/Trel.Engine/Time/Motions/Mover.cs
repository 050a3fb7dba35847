namespace Trel.Engine;

/// <summary>
/// One motion of a node's place, made once and set going again for every move of its owner. The motion never leaves it, so
/// nobody can still hold one that has been set going for another move, to kill it, await it or add to it.
/// </summary>
public sealed class Mover
{
    private Motion? motion;

    public bool IsPlaying => motion?.IsPlaying == true;

    /// <summary>A flow that completes when the move under way completes or is killed.</summary>
    public Flow Ended => motion?.Ended ?? Flow.Completed;

    /// <summary>Stops the move under way where it is; its callback is not run.</summary>
    public void Kill() => motion?.Kill();

    /// <summary>Kills the move under way, and moves the node to a place in the world.</summary>
    /// <param name="onComplete">Runs when the move reaches its end, and not when it is cut short.</param>
    public void MoveTo(Node node, Vector3 target, float duration, Ease ease, Action? onComplete = null) =>
        Move(node, node.Position, target, duration, static (node, value) => node.Position = value, ease, onComplete);

    /// <inheritdoc cref="MoveTo"/>
    public void MoveLocalTo(Node node, Vector3 target, float duration, Ease ease, Action? onComplete = null) =>
        Move(node, node.LocalPosition, target, duration, static (node, value) => node.LocalPosition = value, ease, onComplete);

    private void Move(
        Node node, Vector3 from, Vector3 to, float duration, Action<Node, Vector3> set, Ease ease, Action? onComplete)
    {
        motion?.Kill();
        motion = Motions.Between(node, from, to, duration, set, reuse: motion).WithEase(ease);
        if (onComplete is not null)
            motion.OnComplete(onComplete);
    }
}
