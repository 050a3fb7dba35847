/*
 * Composes the animator graphs that locks play, out of layers shared between the kinds. Each graph
 * opens with the layer from Life, which flinches on the Hit trigger and ends for good in Broken on
 * Destroy. Locks that run a timer add the Warning layer and a one-shot layer from Once. Tracks
 * find their nodes by name, so the paths here must match the children that LockTemplates builds.
 */
namespace Trel.Orin.Content;

using Trel.Engine;

/// <summary>How locks flinch, warn, switch, grow and spring open. Each graph is given the length of its break.</summary>
internal static class LockAnimations
{
    private static readonly AnimationClip Flinch = new(
        Track.Scale("Look", (0, 1.16f), (0.22f, 1, Ease.OutQuad)),
        Track.Y("Look", (0, 0.06f), (0.22f, 0, Ease.OutQuad)),
        Track.Angle("Look", (0, -5), (0.07f, 5), (0.14f, -2), (0.22f, 0)),
        Track.Scale("Look/Number", (0, 1.2f), (0.22f, 1, Ease.OutQuad)));

    /// <summary>
    /// Loops for as long as Close is set. Its first and last keys are equal (angle 0, scale 1), so
    /// the loop restarts without a jump.
    /// </summary>
    private static readonly AnimationLayer Warning = new AnimationLayer("Calm")
        .State("Warning", new AnimationClip(
            Track.Angle("Look", (0, 0), (0.08f, 4), (0.24f, -4), (0.32f, 0)),
            Track.Scale("Look/Timer", (0, 1), (0.16f, 1.3f, Ease.InOutSine), (0.32f, 1, Ease.InOutSine)))
        { Loops = true })
        .While("Close", from: "Calm", to: "Warning");

    public static AnimationGraph Plain(float length) => new(Life(length));

    /// <summary>
    /// The porthole holds still for the first 60% of the break, then swells and fades: with a
    /// length of 1 s, it starts to go at 0.6 s.
    /// </summary>
    public static AnimationGraph Caged(float length) => new(Life(
        length,
        Track.Scale("Porthole", (0, 1), (length * 0.6f, 1), (length, 1.25f, Ease.InQuad)),
        Track.Opacity("Porthole", (0, 1), (length * 0.6f, 1), (length, 0))));

    public static AnimationGraph Switching(float length) => new(Life(length), Warning, Once("Switch", new AnimationClip(
        Track.ScaleX("Look", (0, 0.1f), (0.35f, 1, Ease.OutBack)),
        Track.ScaleY("Look", (0, 1.2f), (0.35f, 1, Ease.OutQuad)))));

    public static AnimationGraph Increasing(float length) => new(Life(length), Warning, Once("Increase", new AnimationClip(
        Track.Scale("Look", (0, 1), (0.1f, 1.28f, Ease.OutQuad), (0.6f, 1, Ease.OutElastic)),
        Track.Y("Gain", (0, -0.4f), (0.9f, -1, Ease.OutCubic)),
        Track.Opacity("Gain", (0, 1), (0.6f, 1), (0.9f, 0)))));

    /// <summary>
    /// There is no fade, so that the clip's first key shows at once, such as the 0.1 width that
    /// Switching starts from.
    /// </summary>
    private static AnimationLayer Once(string trigger, AnimationClip clip) =>
        new AnimationLayer("Waiting").State("Changing", clip, on: trigger, then: "Waiting", fade: 0);

    /// <summary>
    /// Keys scale with the length, so a longer break keeps its proportions. Look is switched off
    /// only after its last key, by Beats.Overlap, and the extra tracks run in the same clip.
    /// </summary>
    private static AnimationLayer Life(float length, params Track[] alsoInBreak) => new AnimationLayer("Idle")
        .State("Flinching", Flinch, on: "Hit", then: "Idle", fade: 0.03f)
        .Final("Broken", on: "Destroy", clip: new AnimationClip(
        [
            Track.Y("Look/Hinge", (0, 0), (length * 0.3f, 0.13f, Ease.OutBack)),
            Track.Angle("Look/Hinge", (0, 0), (length * 0.2f, 0), (length * 0.6f, -38, Ease.OutBack)),
            Track.Scale("Look", (0, 1.15f), (length * 0.55f, 1), (length, 1.4f, Ease.InQuad)),
            Track.Angle("Look", (0, 0), (length * 0.55f, 0), (length * 0.7f, 8), (length * 0.85f, -8), (length, 6)),
            Track.Active("Look", (0, true), (length + Beats.Overlap, false)),
            .. alsoInBreak,
        ]));
}
