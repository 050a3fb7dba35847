/*
 * Lays out a tab for each gesture and shows one page at a time in the field below. Choosing a tab
 * runs Open, which waits a frame, destroys the page on show, instantiates the new one from its
 * template and changes the hint. BuildPage makes the page's node and readout, then hands both to
 * the builder from Gestures.
 */
namespace Trel.Demos.InputKits;

using Trel.Engine;
using Trel.Orin.Content;
using Trel.UI;

/// <summary>A tab for each gesture.</summary>
internal static class InputScene
{
    private static readonly (string Name, string Hint, Action<Node, Label> Build)[] Pages =
    [
        ("Tap", "Tap to bounce the bubble, and hold to blow it up.", Gestures.Tap),
        ("Swipe", "Swipe in any of eight directions to move the star.", Gestures.Swipe),
        ("Joystick", "Press anywhere and pull to steer the ball.", Gestures.Joystick),
        ("Swerve", "Hold and slide sideways to move the lifebuoy.", Gestures.Swerve),
        ("Drag", "Drag the crate anywhere, or the bead along its rail.", Gestures.Drag),
        ("Turn", "Take hold of the star and slide sideways to turn it.", Gestures.Turn),
    ];

    public static Demo Demo { get; } = new("input", "Taps, swipes, a joystick, a swerve, drags and a model to turn.", Build);

    private static void Build()
    {
        var hud = DemoStage.Build("Input kits", "", backdrop: 2);
        // Found by its path because DemoStage.Build returns only the canvas. Renaming either node
        // there would leave this null, and the hint would silently stay empty.
        var hint = hud.Find("Hint plate/Hint")?.Require<Label>();
        new Node("Field") { LocalPosition = Gestures.Middle }.Slab("wind-zone", new(5.85f, 6.1f), order: -10);

        var tabs = hud.Child("Tabs").At(0, 660);
        tabs.Add<SingleSelectButtonController>();
        Node? shown = null;
        foreach (var (i, page) in Pages.Index())
        {
            // Three tabs to a row, centred: tab 4 has remainder 1 and quotient 1, so it sits at
            // (0, -135).
            var tab = tabs.Child(page.Name).Sized(320, 124).At(340 * (i % 3 - 1), -135 * (i / 3));
            var looks = tab.Looks(Palette.Yellow, Palette.Blue, (face, hue) => face.Title(page.Name, 54, hue.Outline));
            var template = Template.Of(() => BuildPage(page.Build));
            var choice = tab.Choice(new SelectionButton { Button = looks }, () => _ = Open(template, page.Hint));
            // Selecting goes through the same path as a click, so the first page opens by itself.
            // By the first frame the loop has made the other tabs too.
            if (i == 0)
                tab.OnFirstFrame(() => choice.SetSelection(true));
        }

        // Each page has a reader of its own, which comes a frame late so that it sees nothing of the click on its tab.
        async Flow Open(Node template, string help)
        {
            await Flow.NextFrame();
            // The old page goes at once, before the new one comes, so that two readers never take
            // the same input. On the first opening there is none.
            shown?.DestroyNow();
            shown = template.Instantiate();
            hint?.Text = help;
        }
    }

    private static Node BuildPage(Action<Node, Label> build)
    {
        var page = new Node("Page") { LocalPosition = Gestures.Middle };
        // The label is laid out in screen units, so its node is scaled down to world units.
        // Without that, text of size 60 would be 60 world units tall.
        var readout = new Node("Readout", page) { LocalPosition = new(0, -3.45f, 0), LocalScale = new(1 / DemoStage.Unit) };
        build(page, readout.Title("", 60));
        return page;
    }
}
