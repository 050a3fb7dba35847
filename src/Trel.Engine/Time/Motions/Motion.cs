namespace Trel.Engine;

/// <summary>
/// A running tween, in scaled time. It ends with its owner, and can be awaited: the wait returns whether it completed or
/// was killed. <see cref="Motions"/> makes them.
/// </summary>
public sealed class Motion
{
    private static readonly WorkList<Motion> PerFrame = new();
    private static readonly WorkList<Motion> PerPhysicsStep = new();

    private readonly Action<float>? apply;
    private EngineObject owner;

    // The commonest tweens, a node's vector from one value to another, need no closure of their own.
    private (Node Node, Vector3 From, Vector3 To, Action<Node, Vector3> Set)? between;
    private float distance;
    private float duration;
    private float elapsed;
    private Ease ease;
    private Action? onComplete;
    private FlowSource? ended;

    // Whether the frame loop still holds it, which it does until the pass after the motion has ended.
    private bool listed = true;

    /// <param name="apply">Shows the eased share of the way.</param>
    /// <param name="distance">The length of the way, for <see cref="BySpeed"/>.</param>
    internal Motion(EngineObject owner, float duration, float distance, Action<float> apply, bool inPhysicsStep = false)
    {
        (this.owner, this.duration, this.distance, this.apply) = (owner, duration, distance, apply);
        (inPhysicsStep ? PerPhysicsStep : PerFrame).Add(this);
    }

    /// <param name="set">Shows a value between the two; a static one, so that nothing is captured.</param>
    internal Motion(Node node, Vector3 from, Vector3 to, float duration, Action<Node, Vector3> set)
    {
        (owner, this.duration, distance, between) = (node, duration, Vector3.Distance(from, to), (node, from, to, set));
        PerFrame.Add(this);
    }

    public bool IsPlaying { get; private set; } = true;

    /// <summary>A flow that completes when the motion completes or is killed.</summary>
    public Flow Ended => IsPlaying ? (ended ??= new FlowSource()).Flow : Flow.Completed;

    public Motion WithEase(Ease curve)
    {
        ease = curve;
        return this;
    }

    /// <summary>Reads the number given as the duration as a speed, in units a second.</summary>
    public Motion BySpeed()
    {
        duration = distance == 0 ? 0 : distance / duration;
        return this;
    }

    /// <summary>Adds something to run when the motion reaches its end, and not when it is cut short.</summary>
    public Motion OnComplete(Action callback)
    {
        onComplete += callback;
        return this;
    }

    /// <summary>Takes a motion that is still playing back to its start, to last that many seconds from now.</summary>
    public void Rewind(float seconds) => (elapsed, duration) = (0, seconds);

    /// <summary>
    /// Stops the motion where it is, or with <paramref name="complete"/> jumps to its end and runs its callbacks.
    /// </summary>
    public void Kill(bool complete = false)
    {
        if (!IsPlaying)
            return;

        IsPlaying = false;
        if (complete && owner.Exists() && Show(1f))
            Log.Guard(onComplete);
        onComplete = null;
        ended?.Complete();
    }

    public FlowAwaiter GetAwaiter() => Ended.GetAwaiter();

    internal static void AdvanceAll() =>
        (Clock.InPhysicsStep ? PerPhysicsStep : PerFrame).Run(static motion => motion.listed = motion.Advance());

    /// <summary>
    /// This motion set going afresh between two values of a node, just as a new one would be, once it has ended and the frame
    /// loop has let it go; otherwise nothing.
    /// </summary>
    internal Motion? Restart(Node node, Vector3 from, Vector3 to, float duration, Action<Node, Vector3> set)
    {
        if (listed || between is null)
            return null;

        (owner, this.duration, distance, between) = (node, duration, Vector3.Distance(from, to), (node, from, to, set));
        (elapsed, ease, ended, IsPlaying, listed) = (0, default, null, true, true);
        PerFrame.Add(this);
        return this;
    }

    internal static void Reset()
    {
        PerFrame.Clear();
        PerPhysicsStep.Clear();
    }

    private bool Advance()
    {
        if (!owner.Exists())
            Kill();
        if (!IsPlaying || Clock.Delta == 0)
            return IsPlaying;

        elapsed += Clock.Delta;
        if (elapsed >= duration)
            Kill(complete: true);
        else if (!Show(ease.At(elapsed / duration)))
            Kill();
        return IsPlaying;
    }

    private bool Show(float share) => apply is not null
        ? Log.Guard(apply, share)
        : Log.Guard(static call => call.Way.Set(call.Way.Node, Vector3.Lerp(call.Way.From, call.Way.To, call.Share)), (Way: between!.Value, Share: share));
}
