/*
 * Binds one property of an image, label or opacity group to the shared routines of ValueRoutines,
 * which write an eased value a physics step and then the exact end. Overloads without a start
 * value read the property once, at the call, and use it as the start. Images and labels fade
 * through their whole colour, while an opacity group has only its Opacity written. If the element
 * is destroyed midway, the next write throws DestroyedException and the callback is not run.
 */
namespace Trel.Tween.UI;

using System.Globalization;
using Trel.Engine;
using static Trel.Tween.ValueRoutines;

/// <summary>Starts tweens of interface elements, which run just as those of <see cref="Animate"/> do.</summary>
public static class AnimateUI
{
    /// <summary>
    /// In Mode.Speed the duration is a rate, in opacity a second: from 1 to 0.25 at 0.5 takes 0.75
    /// / 0.5 = 1.5 seconds.
    /// </summary>
    public static Task Opacity(
        Image image, float to, float duration, Easing.Type easingType, Mode mode = Mode.Time, Action? callback = null) =>
        FadeTo(image, to, duration, easingType, mode, callback);

    /// <summary>
    /// Red, green and blue are taken at the call and written back at each step, so a colour set on
    /// the image during the fade is overwritten.
    /// </summary>
    public static Task Opacity(
        Image image, float from, float to, float duration, Easing.Type easingType, Action? callback = null) =>
        Fade(image, from, to, duration, easingType, callback);

    public static Task Opacity(
        Label text, float to, float duration, Easing.Type easingType, Mode mode = Mode.Time, Action? callback = null) =>
        FadeTo(text, to, duration, easingType, mode, callback);

    public static Task Opacity(
        Label text, float from, float to, float duration, Easing.Type easingType, Action? callback = null) =>
        Fade(text, from, to, duration, easingType, callback);

    /// <summary>
    /// The opacity at the call serves both as the start and for the distance that Mode.Speed
    /// divides by the duration.
    /// </summary>
    public static Task Opacity(
        OpacityGroup canvasGroup, float to, float duration,
        Easing.Type easingType, Mode mode = Mode.Time, Action? callback = null) =>
        Opacity(canvasGroup, canvasGroup.Opacity, to, mode.Seconds(duration, to - canvasGroup.Opacity), easingType, callback);

    public static Task Opacity(
        OpacityGroup canvasGroup, float from, float to, float duration, Easing.Type easingType, Action? callback = null) =>
        Start(canvasGroup, from, to, duration, easingType, value => canvasGroup.Opacity = value, callback);

    public static Task Fill(Image image, float from, float to, float duration, Easing.Type easingType, Action? callback = null) =>
        Start(image, from, to, duration, easingType, value => image.Fill = value, callback);

    /// <summary>
    /// Takes no mode, so the duration is in seconds whatever the distance: 0.9 to 1 lasts as long
    /// as 0 to 1.
    /// </summary>
    public static Task Fill(Image image, float to, float duration, Easing.Type easingType, Action? callback = null) =>
        Fill(image, image.Fill, to, duration, easingType, callback);

    /// <summary>Counts in the label, fractions and all, and adds no percent sign.</summary>
    public static Task FillPercentage(
        Label text, float from, float to, float duration, Easing.Type easingType, Action? callback = null) =>
        Start(text, from, to, duration, easingType, value => text.Text = value.ToString(CultureInfo.CurrentCulture), callback);

    /// <summary>Counts on from the number that the label must be showing.</summary>
    public static Task FillPercentage(Label text, float to, float duration, Easing.Type easingType, Action? callback = null) =>
        FillPercentage(text, float.Parse(text.Text, CultureInfo.CurrentCulture), to, duration, easingType, callback);

    /// <summary>Takes a colour for the colour and a float for the opacity. For an unknown type it starts nothing.</summary>
    public static Task? Image<T>(
        Image image, AnimationUIType.Image animType, T to, float duration, Easing.Type easingType, Action? callback = null) =>
        ColorFor(image, animType, to) is { } end ? Tint(image, image.Color, end, duration, easingType, callback) : null;

    /// <summary>
    /// Both ends are converted before anything starts, so a value of the wrong type throws here and
    /// not during the tween. For an unknown type the result is null and the callback is never
    /// called.
    /// </summary>
    public static Task? Image<T>(
        Image image, AnimationUIType.Image animType, T from, T to, float duration,
        Easing.Type easingType, Action? callback = null) =>
        ColorFor(image, animType, from) is { } start && ColorFor(image, animType, to) is { } end
            ? Tint(image, start, end, duration, easingType, callback)
            : null;

    /// <summary>
    /// Turns either kind of value into a whole colour, so that one tint serves both. Opacity 0.5 on
    /// a colour of (0.2, 0.4, 0.6, 1) gives (0.2, 0.4, 0.6, 0.5). The type must match exactly: an
    /// int given for the opacity is an invalid cast.
    /// </summary>
    private static Color? ColorFor<T>(Image image, AnimationUIType.Image animType, T value) => animType switch
    {
        AnimationUIType.Image.Color => TypeConversion.Color(value),
        AnimationUIType.Image.Opacity => image.Color with { A = TypeConversion.Float(value) },
        _ => null,
    };
}
