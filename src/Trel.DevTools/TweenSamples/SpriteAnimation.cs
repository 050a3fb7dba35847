/*
 * Fades a sprite from one colour to the other, once the wait run by its base class has ended.
 */
using Trel.Engine;
using Trel.Tween;

/// <summary>Recolours a sprite after a delay.</summary>
public sealed class SpriteAnimation : DelayedAnimation
{
    public required SpriteRenderer element;
    public Color from;
    public Color to;

    protected override void StartTween() => Animate.Sprite(element, AnimationType.Sprite.Color, from, to, duration, easing);
}
