/*
 * Builds a demo with two cards, one for each kind of progress display. Build passes a new display
 * to Bar, which makes the track, connects the display to a fill picture and a percentage text, and
 * starts it at half. Bar then gives each button an adjuster that holds the same display and the
 * button's own target.
 */
namespace Trel.Demos.Aids;

using Trel.Engine;
using Trel.Orin.Content;

/// <summary>Both kinds of progress display, each with buttons that send it somewhere.</summary>
internal static class ProgressScene
{
    public static Demo Demo { get; } = new("progress", "The progress displays: one glides, and one jumps.", Build)
    {
        BootsFramework = false,
    };

    private static void Build()
    {
        var hud = DemoStage.Build("Progress", "Send each bar to a new value.", backdrop: 4);
        Bar(hud, "Animated", y: 300, new AnimatedProgressDisplay { progressDuration = 0.8f });
        Bar(hud, "Instant", y: -240, new InstantProgressDisplay());
    }

    private static void Bar(Node hud, string name, float y, ProgressDisplay display)
    {
        var card = hud.Child(name).Sized(980, 460).At(0, y).Card(name);
        var track = card.Child($"{name} bar").Sized(860, 100).At(0, 56);
        track.Picture("progress-track").BorderScale = 100 / 56f;
        var fill = track.Child("Fill").Stretched(10).Picture("progress-fill");
        // The track's height of 100 less 10 at either edge leaves 80. The float suffix matters:
        // whole-number division would give 1.
        fill.BorderScale = 80 / 44f;

        display.progressBarViewUpdaters =
        [
            track.Add(new ImageFillProgressViewUpdater { fillImages = [fill] }),
            track.Add(new PercentageProgressViewUpdater { textBox = track.Child($"{name} percentage").Title("", 60) }),
        ];
        track.Add(display).Init(0.5f);

        // Subtracting 1.5 centres the four columns, at -330, -110, 110 and 330; a width of 204
        // leaves gaps of 16. The label keeps the percentage, while the target is a fraction, such
        // as 0.25 for 25.
        foreach (var (column, percent) in ((int[])[0, 25, 60, 100]).Index())
        {
            var button = card.Child($"{name} to {percent}").Sized(204, 140).At(220 * (column - 1.5f), -116);
            var adjuster = button.Add(new ProgressAdjusterTest { progressDisplay = display, targetProgress = percent / 100f });
            button.TextButton($"{percent}%", Palette.Blue, adjuster.SetProgress, textSize: 56);
        }
    }
}
