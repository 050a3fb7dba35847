namespace Trel.ObjectToUI;

using Trel.Engine;

/// <summary>Something on a canvas that flies to a target, and stays where it lands.</summary>
public class ObjectToUi : Component
{
    public required ObjectToUiSettings settings;
    private Motion? xMoveTween;
    private Motion? yMoveTween;
    public Action<ObjectToUi>? OnStartTravel;
    public Action<ObjectToUi>? OnEndTravel;
    private Action? callback;

    /// <summary>Sets out for where the target is now.</summary>
    public virtual void StartMoving(UiRect targetTransform, Action? endCallback = null)
    {
        callback = endCallback ?? callback;
        var (from, to, duration) = (Node.Position, targetTransform.Node.Position, settings.moveDuration);
        xMoveTween = Motions.Value(this, from.X, to.X, duration, x => Node.Position = Node.Position with { X = x })
            .WithEase(settings.xEase);
        yMoveTween = Motions.Value(this, from.Y, to.Y, duration, y => Node.Position = Node.Position with { Y = y })
            .WithEase(settings.yEase)
            .OnComplete(FinishedMoving);
        OnStartTravel?.Invoke(this);
    }

    public virtual void FinishedMoving()
    {
        callback?.Invoke();
        OnEndTravel?.Invoke(this);
    }

    /// <summary>Stops where it is, without arriving.</summary>
    public virtual void KillMovement()
    {
        xMoveTween?.Kill();
        yMoveTween?.Kill();
    }
}
