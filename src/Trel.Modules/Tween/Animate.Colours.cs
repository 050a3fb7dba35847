/*
 * Tweens the opacity and colour of sprites, and the opacity of labels. The Opacity and Color forms
 * without a start value take the present one and accept a Mode; those with a start take none.
 * Sprite picks its tween by an AnimationType, and its alpha tween reads the colour again at each
 * step, so red, green and blue may change meanwhile.
 */
namespace Trel.Tween;

using Trel.Engine;
using static Trel.Tween.ValueRoutines;

public static partial class Animate
{
    /// <summary>
    /// Two numbers before the easing mean an end and a duration; a third puts a start in front of
    /// them.
    /// </summary>
    public static Task Opacity(
        SpriteRenderer sprite, float to, float duration,
        Easing.Type easingType, Mode mode = Mode.Time, Action? callback = null) =>
        FadeTo(sprite, to, duration, easingType, mode, callback);

    public static Task Opacity(
        SpriteRenderer sprite, float from, float to, float duration, Easing.Type easingType, Action? callback = null) =>
        Fade(sprite, from, to, duration, easingType, callback);

    public static Task Opacity(
        Label text, float to, float duration, Easing.Type easingType, Mode mode = Mode.Time, Action? callback = null) =>
        FadeTo(text, to, duration, easingType, mode, callback);

    public static Task Opacity(
        Label text, float from, float to, float duration, Easing.Type easingType, Action? callback = null) =>
        Fade(text, from, to, duration, easingType, callback);

    /// <summary>A speed is measured over red, green and blue alone.</summary>
    public static Task Color(
        SpriteRenderer sprite, Color to, float duration, Easing.Type easingType, Mode mode = Mode.Time, Action? callback = null)
    {
        // Read once, so that the distance and the tween start from the same colour.
        var from = sprite.Color;
        // From (1, 0, 0) to (0, 1, 0) this is about 1.41, so a speed of 0.5 makes about 2.8
        // seconds.
        var distance = new Vector3(to.R - from.R, to.G - from.G, to.B - from.B).Length();
        return Tint(sprite, from, to, mode.Seconds(duration, distance), easingType, callback);
    }

    public static Task Color(
        SpriteRenderer sprite, Color from, Color to, float duration, Easing.Type easingType, Action? callback = null) =>
        Tint(sprite, from, to, duration, easingType, callback);

    /// <summary>Takes colours for the colour and floats for A. For R, G and B it starts nothing.</summary>
    public static Task? Sprite<T>(
        SpriteRenderer sprite, AnimationType.Sprite animType, T from, T to, float duration,
        Easing.Type easingType, Action? callback = null) =>
        animType switch
        {
            AnimationType.Sprite.Color =>
                Tint(sprite, TypeConversion.Color(from), TypeConversion.Color(to), duration, easingType, callback),
            AnimationType.Sprite.A => Start(
                sprite, TypeConversion.Float(from), TypeConversion.Float(to), duration, easingType,
                value => sprite.Color = sprite.Color with { A = value }, callback),
            _ => null,
        };
}
