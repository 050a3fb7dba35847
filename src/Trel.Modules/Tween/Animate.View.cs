/*
 * Tweens the camera's size, one morph weight, or the saturation of a post effect. The forms
 * without a start value read the present one at the call. No Mode is taken, so the durations are
 * in seconds.
 */
namespace Trel.Tween;

using Trel.Engine;
using static Trel.Tween.ValueRoutines;

public static partial class Animate
{
    /// <summary>The size reaches from the middle of the view to its top.</summary>
    public static Task OrtographicSize(
        Camera camera, float from, float to, float duration, Easing.Type easingType, Action? callback = null) =>
        Start(camera, from, to, duration, easingType, value => camera.ViewHeight = 2 * value, callback);

    /// <summary>
    /// A view 10 high has the size 5. The setter doubles the size again, so the two factors must
    /// stay inverse.
    /// </summary>
    public static Task OrtographicSize(
        Camera camera, float to, float duration, Easing.Type easingType, Action? callback = null) =>
        OrtographicSize(camera, camera.ViewHeight / 2, to, duration, easingType, callback);

    public static Task BlendShape(
        MorphRenderer renderer, int blendShape, float from, float to, float duration,
        Easing.Type easingType, Action? callback = null) =>
        Start(renderer, from, to, duration, easingType, value => renderer.Weights[blendShape] = value, callback);

    public static Task BlendShape(
        MorphRenderer renderer, int blendShape, float to, float duration, Easing.Type easingType, Action? callback = null) =>
        BlendShape(renderer, blendShape, renderer.Weights[blendShape], to, duration, easingType, callback);

    public static Task Saturation(PostEffects volume, float to, float duration, Easing.Type easingType, Action? callback = null)
    {
        // Fails at the call, before a tween exists. The adjustments found here are then used for
        // the whole run.
        var colors = volume.ColorAdjustments ?? throw new ArgumentException($"{volume} adjusts no colours.", nameof(volume));
        return Start(volume, colors.Saturation, to, duration, easingType, value => colors.Saturation = value, callback);
    }
}
