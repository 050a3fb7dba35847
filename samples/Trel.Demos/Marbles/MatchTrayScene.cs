/*
 * Sets up a bin of physics marbles above a matching tray. Build makes the interface, the tray with
 * its click caster, the spawner and the bin, then Deal fills the bin from a shuffled deck. Marbles
 * come from one template, and each gets its kind after it is instantiated. The demo's settings
 * supply the slot template and the timings of the moves.
 */
namespace Trel.Demos.Marbles;

using Trel.Engine;
using Trel.GameState;
using Trel.Match;
using Trel.Orin.Content;

/// <summary>A bin of marbles over a tray of seven.</summary>
internal static class MatchTrayScene
{
    private const float Diameter = 0.94f;
    private const int Columns = 5;
    /// <summary>
    /// A multiple of three, so that each kind can be cleared by threes with none left over. Five
    /// kinds make 30 marbles, six rows of five.
    /// </summary>
    private const int OfEachKind = 6;

    private static readonly Vector2 BinSize = new(5.7f, 7);
    private static readonly MatchElement MarblePrefab = Template.Of<MatchElement>(BuildMarble);

    public static Demo Demo { get; } = new("match-tray", "Tap marbles into a tray, where three of a kind go.", Build)
    {
        Settings = static () =>
        [
            new MatchElementsSettings { moveDuration = 0.3f, moveEase = Ease.OutCubic },
            new MatchTraySettings
            {
                SlotPrefab = Template.Of(BuildSlot),
                SpacingBetweenSlots = 0.79f,
                MatchFeedbackDelayBetweenElements = 0.08f,
            },
        ],
    };

    private static void Build()
    {
        var hud = DemoStage.Build(
            "Match tray", "Click marbles to collect three of a kind.\nSpace drops another, and R deals again.", backdrop: 3);
        var notice = hud.Child("Notice").Sized(760, 190).At(0, 200);
        // Hidden by scale and not switched off, since TrayNotice on this node still has to hear
        // events and poll for R. It grows the ribbon to 1 when there is news.
        notice.LocalScale = Vector3.Zero;
        notice.Picture("ribbon-red");
        var message = notice.Child("Message").Sized(640, 100).At(0, 20).Title("", 72, Palette.Red.Outline);
        notice.Add(new TrayNotice { label = message });

        var tray = new Node("Tray") { LocalPosition = new Vector3(0, -3.6f, 0) };
        tray.Slab("pill", new Vector2(BinSize.X + 0.14f, 1.05f));
        tray.Add(new MatchTray { SlotsParent = tray });
        // Clicks count only in the state of play, which DemoBoot has set before this scene loads.
        tray.Add(new CastInputController
        {
            targetLayer = LayerMask.All,
            castSizeVector = new Vector3(0.05f),
            GameStatesThatAllowTouch = GameState.Play,
        });

        List<MatchData> kinds = [.. Palette.Pieces.Take(5).Select(KindOf)];
        new Node("Dropper").Add(new EditorMatchElementsSpawner { matchElementPrefab = MarblePrefab, PossibleDatas = kinds });
        BuildBin(new Node("Bin") { LocalPosition = new Vector3(0, 0.65f, 0) });
        Deal([.. kinds.SelectMany(static kind => Enumerable.Repeat(kind, OfEachKind))]);
    }

    private static MatchData KindOf(Hue hue)
    {
        var kind = new MatchData { Name = hue.Name, DebugColor = hue.Base.Faded(0.4f) };
        // The list of what a kind matches starts out empty of it, so it is added here. As nothing
        // else is, a kind goes only with itself.
        kind.MatchableDatas.Add(kind);
        return kind;
    }

    private static void BuildBin(Node bin)
    {
        // Gravity belongs to the whole physics world and not to the bin, so it is set on each
        // build.
        Physics.Gravity = new Vector2(0, -14);
        bin.Slab("pill", BinSize + new Vector2(0.14f)).Color = Color.White.Faded(0.7f);
        // The floor's centre is at -3.95 and it is 1 thick, so its top is at -3.45, just inside
        // the bin's edge at -3.5. Thick walls are harder to pass through at speed.
        Wall(new Vector2(0, -BinSize.Y / 2 - 0.45f), new Vector2(BinSize.X, 1));
        // The sides have their inner faces at 2.8 from the middle. They are 40 tall to hold
        // marbles that are dropped from above the open top.
        Wall(new Vector2(-BinSize.X / 2 - 0.45f, 0), new Vector2(1, 40));
        Wall(new Vector2(BinSize.X / 2 + 0.45f, 0), new Vector2(1, 40));

        void Wall(Vector2 place, Vector2 size) =>
            new Node("Wall", bin) { LocalPosition = place.WithZ() }.Add(new BoxShape { Size = size });
    }

    private static void Deal(List<MatchData> deck)
    {
        deck.Shuffle();
        foreach (var (index, kind) in deck.Index())
        {
            // Index 7 gives row 1 and column 2, which the next line places at (0.2, -0.55).
            var (row, column) = Math.DivRem(index, Columns);
            // Even rows shift left by 0.2 and odd ones right, so no marble starts straight above
            // another. The pitch of 1.05 is more than the diameter of 0.94, so none overlap. The
            // outermost edge, 2.1 + 0.2 + 0.47 = 2.77, just clears the wall at 2.8: a wider pitch
            // or shift needs a wider bin.
            var place = new Vector3(1.05f * (column - 2) + (row % 2 - 0.5f) * 0.4f, 1.05f * row - 1.6f, 0);
            MarblePrefab.Instantiate(place).SetupWithData(kind);
        }
    }

    private static MatchTraySlot BuildSlot()
    {
        var slot = new Node("Slot");
        slot.Slab("panel-inset", new Vector2(0.73f, 0.8f)).Color = Color.White.Faded(0.18f);
        return slot.Add<MatchTraySlot>();
    }

    private static Marble BuildMarble()
    {
        var marble = new Node("Marble");

        // Marbles dropped from one point would otherwise balance in a tower.
        marble.Add(new Body { Drag = 0.2f, AngularDrag = 3, Velocity = new Vector2(Rng.Between(-1f, 1f), 0) });
        // The circle works with the body in the heap, and LeaveHeap looks both up with Require and
        // disables them. The sphere below is left enabled.
        marble.Add(new CircleShape { Radius = Diameter / 2, Friction = 0.2f, Bounciness = 0.15f });
        marble.Add(new SphereSolid { Radius = Diameter / 2 });

        // The marble's sprites all share order 1, and LeaveHeap lifts them to 2 together. One left
        // at another order could end up among the heap's layers.
        var fill = marble.Prop("bubble-fill", Diameter, order: 1);
        marble.Prop("bubble", Diameter, order: 1);
        var piece = marble.Child("Piece").Prop("piece-any", 0.66f, order: 1);
        marble.Shine(Diameter, order: 1);
        return marble.Add(new Marble { icon = fill, piece = piece });
    }
}
