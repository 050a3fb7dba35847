/*
 * Builds three cards: remembered toggles, a group from which one piece is picked, and lines of
 * rich text. Build places the cards and one helper fills each kind. The animation tracks find
 * child nodes by name, so the strings in a helper have to agree with each other.
 */
namespace Trel.Demos.Showroom;

using Trel.Engine;
using Trel.Orin.Content;
using Trel.UI;
using Trel.UI.RichText;

/// <summary>Toggles, a selection group and rich text.</summary>
internal static class WidgetsPage
{
    public static void Build()
    {
        var page = Canvas.OnScreen("Widgets page", order: 1).Node;
        var toggles = page.Card("Toggles, which are remembered", 430, 300);
        BuildToggle(toggles, "Bubbles", -240, startsOn: true);
        BuildToggle(toggles, "Sharks", 240, startsOn: false);
        BuildGroup(page.Card("Selection group", 70, 380));
        BuildRichText(page.Card("Rich text", -430, 580));
    }

    /// <summary>
    /// The name is caption, node name and toggle id in one, so it has to be unique if two toggles
    /// are to be remembered apart. Both platforms get the same default.
    /// </summary>
    private static void BuildToggle(Node card, string name, float x, bool startsOn)
    {
        card.Child("Label").At(x - 100, -30).Title(name, 54);
        var node = card.Child(name).Sized(170, 100).At(x + 110, -30);
        node.Add<Image>();
        node.Child("Track").Sized(170, 56).Picture("progress-track");
        node.Child("Fill").Sized(158, 44).Picture("progress-fill");
        node.Child("Knob").Sized(92, 92).Picture("knob");

        // While "status" holds, the knob sits at 46 with the fill opaque; otherwise it sits at -46
        // with the fill hidden. At 46 the knob, 92 wide, ends at 92, which is 7 past the end of
        // the track.
        var layer = new AnimationLayer("OFF IDLE", Pose(-46, 0))
            .State("ON IDLE", Pose(46, 1))
            .While("status", "OFF IDLE", "ON IDLE");
        node.Add(new ToggleButton
        {
            toggleId = name,
            button = node.Add<Button>(),
            anim = node.Add(new Animator(new AnimationGraph(layer))),
            defaultStatusAndroid = startsOn,
            defaultStatusIOS = startsOn,
        });

        // A single key at time 0 makes each clip a held pose, so the movement comes from the
        // change between the two states.
        static AnimationClip Pose(float knob, float fill) => new(Track.X("Knob", (0, knob)), Track.Opacity("Fill", (0, fill)));
    }

    private static void BuildGroup(Node card)
    {
        card.Add<SingleSelectButtonController>();
        var picked = card.Child("Picked").At(0, -125).Text("Pick one.", 46, Color.White);
        foreach (var (i, hue) in Palette.Pieces.Take(5).Index())
        {
            // Five picks land at -368, -184, 0, 184 and 368, which leaves gaps of 24. Changing how
            // many are taken means changing the 2 as well.
            var node = card.Child($"Pick {hue.Name}").Sized(160, 164).At(184 * (i - 2), 10);
            node.Choice(node.IconLooks(), () => picked.Text = $"You picked {hue.Name.SetColor(hue.Base)}.")
                .Setup(Baked.Art[$"piece-{hue.Name}"]);
        }
    }

    private static void BuildRichText(Node card)
    {
        Line(165, "In {0}, {1} and {2}", ["red", "yellow", "green"],
            new ColoredText { wantedColors = [Palette.Red.Base, Palette.Yellow.Base, Palette.Green.Base] });
        Line(85, "Both {0}", ["bold and underlined"], new BoldText(), new UnderlineText());
        Line(-10, "From {0} to {1}", ["small", "large"], new SizeText { sizes = [65, 160] });
        Line(-125, "{0} word floats above the others", ["One"], new VerticalOffsetText { verticalOffsets = [1] });
        Line(-225, "Another keeps its {0}", ["distance"], new HorizontalSpaceText { spacings = [2] });

        // Words go to the placeholders by number, and the lists in the tags follow the same order:
        // "yellow" fills {1} and stands beside the second colour.
        void Line(float y, string format, List<string> words, params RichText[] tags)
        {
            var node = card.Child("Line").At(0, y).Text(format, 54, Color.White).Node;
            // The tags go on before the updater, so that they are already on the node when it is
            // added.
            foreach (var tag in tags)
                node.Add(tag);
            node.Add(new RichTextUpdater { stringsToBeEdited = words });
        }
    }
}
