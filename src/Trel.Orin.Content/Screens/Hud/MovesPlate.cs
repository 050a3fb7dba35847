/*
 * Builds the counter from named children and hands the live ones to a MovesDisplay, with an
 * Animator to move them. The clips reach those children by name, so a rename must be made in both
 * places. Heartbeat reads Alarm, and Graph reads both clips, as the class initialises, so the
 * fields must keep this order.
 */
namespace Trel.Orin.Content;

using Trel.Engine;

/// <summary>The move counter, with its heartbeat for low moves and its flourish for a bonus.</summary>
internal static class MovesPlate
{
    private static readonly Color Alarm = Color.Rgb(0xFF6B7A);

    /// <summary>
    /// The count is back at rest by 0.7 s but the glow fades until 1.1 s, which leaves 0.4 s of
    /// calm between beats.
    /// </summary>
    private static readonly AnimationClip Heartbeat = Flourishes.Loop(
        Track.Scale("Count", (0, 1), (0.12f, 1.2f, Ease.OutQuad), (0.26f, 1.02f), (0.38f, 1.13f), (0.7f, 1, Ease.OutQuad)),
        Track.Color("Count", (0, Alarm), (0.12f, Palette.Red.Light), (0.7f, Alarm)),
        Track.Opacity("Alarm", (0, 0.45f), (0.12f, 1), (1.1f, 0.45f, Ease.OutQuad)));

    private static readonly AnimationClip Bonus = new(
        Track.Scale("", (0, 1), (0.14f, 1.14f, Ease.OutQuad), (0.5f, 1, Ease.OutBack)),
        Track.Opacity("Cheer", (0, 0), (0.1f, 1), (1.1f, 0, Ease.InQuad)),
        Track.Scale("Bonus", (0, 0), (0.3f, 1, Ease.OutBack), (1.15f, 1), (1.4f, 0, Ease.InBack)),
        Track.Y("Bonus", (0, 40), (0.3f, 0, Ease.OutCubic), (1.1f, 0), (1.4f, 90, Ease.InCubic)),
        Track.Active("Bonus", (0, true)));

    /// <summary>
    /// With a layer each, a bonus can play over the heartbeat. The clips share no property: one
    /// scales Count, the other the whole plate.
    /// </summary>
    private static readonly AnimationGraph Graph = new(
        new AnimationLayer("Calm").State("Low", Heartbeat).While("Low", from: "Calm", to: "Low"),
        new AnimationLayer("Plain").State("Bonus", Bonus, on: "Add", then: "Plain", fade: 0));

    public static MovesDisplay Build(Node hud)
    {
        var plate = hud.Child("Moves").Sized(220, 180).At(Anchor.TopLeft, Hud.Margin + 110, -122);
        // Both glows start fully transparent and wait for the opacity tracks. Hud.Build also finds
        // Alarm by its name.
        plate.Stamp("Alarm", "glow", 440, tint: Palette.Red.Base.Faded(0));
        plate.Stamp("Cheer", "glow", 480, tint: Palette.Green.Light.Faded(0));
        plate.Child("Plate").Stretched().Picture("pill");
        var unlimited = plate.Stamp("Unlimited", "icon-infinity", 128, y: -22);
        plate.Child("Caption").At(0, 50).Text("MOVES", 36, Palette.Caption);
        var count = plate.Child("Count").At(0, -22).Title("", 98);
        var bonus = plate.Child("Bonus").At(0, -128).Title("", 88, Palette.Green.Outline);
        bonus.Color = Palette.Green.Light;
        // The Active track in the Bonus clip switches the bonus text on.
        unlimited.Active = bonus.Node.Active = false;
        return plate.Add(new MovesDisplay
        {
            displayText = count,
            infiniteRoot = unlimited,
            increasingText = bonus,
            anim = plate.Add(new Animator(Graph)),
        });
    }
}
