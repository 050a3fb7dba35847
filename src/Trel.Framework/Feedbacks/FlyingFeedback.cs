namespace Trel.Feedbacks;

using Trel.Engine;

/// <summary>A feedback that lasts until it has flown into a target.</summary>
public sealed class FlyingFeedback : Feedback
{
    public required MovementTweenSettings moveSettings;

    /// <summary>Raised on arrival, which also drops its listeners.</summary>
    public Action? OnFinishAction;
    private Motion? moveTween;

    // It has no timer: the flight ends it.
    public override void StartSetup() { }

    public void SetTarget(Node target)
    {
        moveTween?.Kill();
        Node.SetParent(target);
        moveTween = Node.MoveLocalTo(Vector3.Zero, moveSettings.moveDuration)
            .WithEase(moveSettings.moveEase)
            .OnComplete(FinishedMove);
    }

    public override void DisableEarly()
    {
        moveTween?.Kill();
        base.DisableEarly();
    }

    private void FinishedMove()
    {
        OnFinishAction?.Invoke();
        OnFinishAction = null;
        DisableFeedback();
    }
}
