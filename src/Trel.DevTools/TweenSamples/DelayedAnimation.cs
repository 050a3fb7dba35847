using Trel.Engine;
using Trel.Tween;
using Task = Trel.Tween.Task;

/// <summary>An entry of a <see cref="TweenAnimator"/>: a tween, and how long to wait before it.</summary>
public abstract class DelayedAnimation
{
    public float duration;
    public Easing.Type easing;
    public float delay;

    /// <summary>The task is that of the wait: it ends as the tween starts, and stopping it sooner calls the tween off.</summary>
    public Task Play() => new(PlayWithDelay(delay));

    protected abstract void StartTween();

    private IEnumerator<Until> PlayWithDelay(float seconds)
    {
        yield return Until.Ended(TimeManager.Wait(seconds));
        StartTween();
    }
}
