using Trel.Engine;
using Trel.Tween;

/// <summary>Plays one transform tween at the press of a key, and logs the two ways to hear of its end.</summary>
public sealed class TweenBasic : Component
{
    public required Node objectToAnimate;
    public AnimationType.Transform animationType;
    public Easing.Type easing;

    /// <summary>Sets out from where the node is, and reads <see cref="duration"/> as a speed.</summary>
    public bool fromCurrentTransform;
    public Vector3 from;
    public Vector3 to;
    public float duration;
    public required Key keyCode;

    protected override void OnFrame()
    {
        if (!Keyboard.WentDown(keyCode))
            return;

        var task = fromCurrentTransform
            ? Animate.Transform(objectToAnimate, animationType, to, duration, easing, Mode.Speed, AnimationCallback)
            : Animate.Transform(objectToAnimate, animationType, from, to, duration, easing, AnimationCallback);
        task.OnComplete += AnimationOnCompleteEvent;
    }

    private static void AnimationCallback() => Log.Info("End Callback");

    private static void AnimationOnCompleteEvent() => Log.Info("Completed Animation Event");
}
