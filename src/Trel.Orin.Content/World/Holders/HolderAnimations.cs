/*
 * Builds the animation graph that holders share, with lengths taken from Beats so that the clips
 * keep time with the rules. One layer has the knock and the three endings, and a second has the
 * gulp, so the two have separate states. Clips reach the nodes "Look" and "Count" by name, and
 * states start on trigger names, so a renamed node or trigger must be changed on both sides.
 */
namespace Trel.Orin.Content;

using Trel.Engine;
using Trel.Feedbacks;

/// <summary>How a bubble squashes, swells and bursts.</summary>
internal static class HolderAnimations
{
    /// <summary>The trigger of the wobble with which a tapped bubble answers the tap and each piece that arrives.</summary>
    public const string Gulp = "Gulp";

    /// <summary>
    /// The knock returns to "Idle" when it is done, but the final states name nothing to follow
    /// them.
    /// </summary>
    public static AnimationGraph Graph(Beats beats) => new(
        new AnimationLayer("Idle")
            .State("Knocked", Squash(beats.Knock, 0.2f), on: "Bouncy", then: "Idle")
            .Final("Popped", Burst(beats.FullPop), on: "Pop")
            .Final("Cheered", Burst(beats.PartyPop), on: "EolPop")
            .Final("Emptied", Deflate(beats.EmptyPop), on: "Empty"),
        new AnimationLayer("Still").State("Gulping", Gulping(), on: Gulp, then: "Still"));

    /// <summary>
    /// Width and height get opposite depths, so the bubble flattens as it widens. At a depth of
    /// 0.2, the width goes 1, 1.2, 0.9, 1 while the height goes 1, 0.8, 1.1, 1.
    /// </summary>
    private static AnimationClip Squash(float length, float depth, params Track[] others) =>
        new([Track.ScaleX("Look", Wobble(length, depth)), Track.ScaleY("Look", Wobble(length, -depth)), .. others]);

    private static Keyframe[] Wobble(float length, float depth) =>
    [
        (0, 1),
        (length * 0.2f, 1 + depth, Ease.OutQuad),
        (length * 0.55f, 1 - depth / 2, Ease.InOutSine),
        (length, 1, Ease.InOutSine),
    ];

    private static AnimationClip Gulping() => Squash(0.24f, 0.08f, Track.Scale("Count", (0, 1.25f), (0.16f, 1, Ease.OutQuad)));

    /// <summary>
    /// The look is hidden 0.02 seconds after the swelling ends, so that the bubble is still there
    /// when the effect that replaces it begins.
    /// </summary>
    private static AnimationClip Burst(float length) => new(
        Track.Scale("Look", (0, 1), (length * 0.55f, 0.95f, Ease.InOutSine), (length, 1.2f, Ease.InQuad)),
        Track.Active("Look", (0, true), (length + Beats.Overlap, false)));

    /// <summary>
    /// The fizz is spawned at 60% of the length, while the bubble is still shrinking towards a
    /// tenth of its size, so it covers the end of the clip.
    /// </summary>
    private static AnimationClip Deflate(float length) => new(
        Track.Scale("Look", (0, 1), (length * 0.3f, 1.1f, Ease.OutQuad), (length, 0.1f, Ease.InQuad)),
        Track.Event(length * 0.6f, static holder => FeedbacksFactory.Instance.SpawnFeedback(Effects.Fizz, holder.Position)));
}
