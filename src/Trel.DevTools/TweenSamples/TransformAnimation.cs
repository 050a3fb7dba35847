using Trel.Engine;
using Trel.Tween;

/// <summary>Moves, turns or scales a node after a delay.</summary>
public sealed class TransformAnimation : DelayedAnimation
{
    public required Node element;
    public AnimationType.Transform animationType;
    public Vector3 from;
    public Vector3 to;

    protected override void StartTween() => Animate.Transform(element, animationType, from, to, duration, easing);
}
