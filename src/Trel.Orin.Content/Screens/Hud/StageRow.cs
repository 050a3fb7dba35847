/*
 * Gives a StagesUiController the templates of a marker and a bar to fill the row with, and defines
 * the graph that animates each marker. Active takes a marker from Ahead through Reached to
 * Current, and Completed takes it on to Done. The fields initialise from top to bottom, so Starred
 * and Pop must stay above the clips and the graph that use them.
 */
namespace Trel.Orin.Content;

using Trel.Engine;

/// <summary>The row of markers that shows how far up the level the player is.</summary>
internal static class StageRow
{
    /// <summary>A reached marker's picture is larger, and rests at this scale so that its bar meets only its rim.</summary>
    private const float Settled = 0.86f;

    private static readonly Track Starred = Track.Sprite("Face", (0, Baked.Art["stage-active"]));

    private static readonly Track[] Pop =
    [
        Track.Scale("Face", (0, 0.6f), (0.18f, 1.3f, Ease.OutQuad), (0.5f, Settled, Ease.OutBack)),
        Track.Scale("Ripple", (0, 0.5f), (0.5f, 1.6f, Ease.OutCubic)),
        Track.Opacity("Ripple", (0, 1), (0.5f, 0, Ease.InQuad)),
    ];

    /// <summary>
    /// Starts and ends at Settled, where Pop leaves the face, so that neither the hand-over nor the
    /// loop jumps.
    /// </summary>
    private static readonly AnimationClip Breathing = Flourishes.Loop(
        Starred, Track.Scale("Face", (0, Settled), (0.8f, 0.92f, Ease.InOutSine), (1.6f, Settled, Ease.InOutSine)));

    /// <summary>
    /// Completed is tested from Current alone, so a marker goes through Reached before it can be
    /// done.
    /// </summary>
    private static readonly AnimationGraph Graph = new(new AnimationLayer("Ahead")
        .State("Reached", new AnimationClip([Starred, .. Pop]), then: "Current")
        .State("Current", Breathing)
        .Final("Done", new AnimationClip([Track.Sprite("Face", (0, Baked.Art["stage-done"])), .. Pop]))
        .When("Active", true, from: "Ahead", to: "Reached")
        .When("Completed", true, from: "Current", to: "Done"));

    public static void Build(Node home)
    {
        var row = home.Child("Row").At(0, 0);
        row.Add(new StackLayout { Axis = Axis.X, FitsContent = true });
        home.Add(new StagesUiController
        {
            stageUiPrefab = Template.Of(Marker),
            barPrefab = Template.Of(Bar),
            layoutGroup = row,
            stagesParent = home,
        });
    }

    private static StageUI Marker()
    {
        var marker = new Node("Marker").Sized(48, 72);
        marker.Stamp("Ripple", "ring", 96, tint: Color.White.Faded(0));
        marker.Stamp("Face", "stage-todo", 72);
        return marker.Add(new StageUI { anim = marker.Add(new Animator(Graph)) });
    }

    private static Node Bar()
    {
        var bar = new Node("Bar").Sized(40, 20);
        // Spans -22 to 28 in a slot of -20 to 20, so it reaches 2 past the left end and 8 past the
        // right, under or over the markers there.
        bar.Child("Picture").Sized(50, 20).At(3, 0).Picture("stage-bar");
        return bar;
    }
}
