/*
 * Draws the animated illustrations for the tutorial windows. Water makes the stage, and a scene
 * method then stamps its sprites on it and sets them moving. Unlocking and Painting each run one
 * looping clip on the stage, whose tracks find their nodes by path, so the names given to Bubble
 * and Stamp must match the tracks. Positions in the tracks are offsets from where a node was
 * placed, and times are in seconds from the start of the loop. Siblings added later are drawn over
 * earlier ones.
 */
namespace Trel.Orin.Content;

using Trel.Engine;

/// <summary>Little looping scenes, acted by the board's own sprites.</summary>
internal static class Pictures
{
    /// <summary>
    /// The length of the Unlocking loop, which takes effect as the time of its last key.
    /// </summary>
    private const float Lap = 5;

    /// <summary>
    /// With 3 a second living 2 to 3 seconds, about 6 to 9 bubbles are in the water at once. They
    /// run on unscaled time, and so keep rising while the game is paused.
    /// </summary>
    private static readonly ParticleEffect Fizz = new()
    {
        Sprite = Baked.Art["mini-bubble"],
        Rate = 3,
        Loops = true,
        Prewarms = true,
        Shape = EmissionShape.Box(Dialog.RowWidth - 100, 0),
        Life = (2, 3),
        Speed = (40, 70),
        Size = (14, 30),
        OpacityOverLife = new Curve((0, 0), (0.2f, 0.6f), (1, 0)),
        InWorldSpace = false,
        UsesUnscaledTime = true,
    };

    /// <summary>Adds a row of open water to a card, as the stage for one of these scenes.</summary>
    public static Node Water(this Node card, float height)
    {
        var water = card.Child("Water").Sized(Dialog.RowWidth, height);
        water.Picture("panel-water");
        water.Child("Light").Stretched(12).Picture("glow", Palette.Blue.Base.Faded(0.45f));
        water.Child("Fizz").At(Anchor.Bottom, 0, 40).Add(new ParticleEmitter(Fizz));
        return water;
    }

    /// <summary>
    /// A green bubble rises and pops, its three pieces count a locked one open, and the freed bubble drifts across the water
    /// to be popped in turn.
    /// </summary>
    public static void Unlocking(Node stage)
    {
        // The locked bubble is invisible from Popped until 0.2 s after Relocked. Relocked must
        // stay inside that gap, because the lock, the cage and the position all snap back then.
        const float Freed = 2.9f;
        const float Popped = 4.2f;
        const float Relocked = 4.4f;
        var green = Palette.Green;
        var (home, away) = (new Vector2(140, 60), new Vector2(-150, 120));
        var drift = away - home;
        Bubble(stage, "Popped", 220, -160, -90, green, green, green);
        stage.Stamp("Ring", "pop-ring", 310, -160, -90, green.Light);
        stage.Stamp("Freed ring", "pop-ring", 420, away.X, away.Y, Palette.Red.Light);
        // Five pieces, and then the cage and the padlock over them. The padlock's parts are its
        // children, so one scale track shrinks them all together.
        var locked = Bubble(stage, "Locked", 300, home.X, home.Y, Palette.Red, Palette.Yellow, Palette.Red, Palette.Yellow, Palette.Red);
        locked.Stamp("Cage", "bubble-locked", 300);
        var padlock = locked.Child("Lock").At(0, -18);
        padlock.Stamp("Shackle", "lock-shackle", 90, y: 64);
        padlock.Stamp("Body", "lock-green", 157);
        padlock.Stamp("Tick", "icon-check", 56);

        // Two keys at the same time make a jump: the lock's scale holds 0 until Relocked and is 1
        // from that moment. The story runs from the green pop at 0.8, through the hits at 1.3,
        // 1.55 and 1.8, to the shackle's rise at 1.9 and the drift from 2.9 to 4.
        List<Track> tracks =
        [
            Track.Y("Popped", (0, -140), (0.5f, 0, Ease.OutCubic)),
            Track.Scale("Popped", (0, 0), (0.45f, 1, Ease.OutBack), (0.55f, 1), (0.8f, 1.2f, Ease.InBack), (0.8f, 0)),
            .. Ripple("Ring", 0.8f),
            Track.Active("Locked/Lock/Tick", (0, false), (1.8f, true), (Relocked, false)),
            Track.Y("Locked/Lock/Shackle", (1.9f, 0), (2.1f, 26, Ease.OutBack), (Relocked, 26), (Relocked, 0)),
            Track.Scale("Locked/Lock", (2.2f, 1), (2.5f, 0, Ease.InBack), (Relocked, 0), (Relocked, 1)),
            Track.Opacity("Locked/Cage", (2.3f, 1), (2.6f, 0), (Relocked, 0), (Relocked, 1)),
            Track.Scale("Locked", (2.4f, 1), (2.6f, 1.12f, Ease.OutQuad), (Freed, 1, Ease.OutBack), (Popped - 0.2f, 1),
                (Popped, 0, Ease.InBack), (Relocked + 0.2f, 0), (Lap, 1, Ease.OutBack)),
            Track.X("Locked", (Freed, 0), (Popped - 0.2f, drift.X, Ease.InOutSine), (Relocked, drift.X), (Relocked, 0)),
            Track.Y("Locked", (Freed, 0), (Popped - 0.2f, drift.Y, Ease.InOutSine), (Relocked, drift.Y), (Relocked, 0)),
            .. Ripple("Freed ring", Popped),
        ];
        // Counts down, so the first shot to land is number 3.
        for (var left = 3; left > 0; left--)
        {
            // Hits fall at 1.3, 1.55 and 1.8 for 3, 2 and 1. Each shot leaves half a second
            // earlier, so the first sets off at 0.8, just as the green bubble pops.
            var (shot, hit) = ($"Shot {left}", 2.05f - 0.25f * left);
            stage.Stamp(shot, "piece-green", 72, -160, -90);
            padlock.Child($"{left}").Title($"{left}", 54);
            // The offset of 300, 132 leads from the green bubble at -160, -90 to the padlock at
            // 140, 42, which is home plus the lock's own -18. Move either and these must change
            // too. Each digit shows for the 0.25 s before its hit, except 3, which shows from the
            // start; the tick takes over at 1.8.
            tracks.AddRange(
                Track.Scale(shot, (hit - 0.5f, 0), (hit - 0.4f, 1), (hit - 0.05f, 1), (hit, 0)),
                Track.X(shot, (hit - 0.5f, 0), (hit, 300, Ease.InQuad)),
                Track.Y(shot, (hit - 0.5f, 0), (hit, 132, Ease.OutBack)),
                Track.Active($"Locked/Lock/{left}", (0, left == 3), (hit - 0.25f, true), (hit, false), (Relocked, left == 3)));
        }

        stage.Playing(Flourishes.Loop([.. tracks]));
    }

    /// <summary>A mixed bubble rises through a blue gate, and comes out all blue.</summary>
    public static void Painting(Node stage)
    {
        // Halfway through the rise from 0.5 to 2.5, when the even easing has the bubble at height
        // 0, the middle of the beam. The pieces change sprite and the ring goes off at that
        // moment.
        const float Crossing = 1.5f;
        Hue[] before = [Palette.Red, Palette.Yellow, Palette.Green, Palette.Purple];
        Bubble(stage, "Bubble", 200, 0, 0, before);
        stage.Child("Beam").Sized(480, 96).Picture("gate-beam", Palette.Blue.Base);
        stage.Stamp("Ring", "pop-ring", 380, tint: Palette.Blue.Light);
        // At 240 either way, the posts stand on the ends of the beam, which is 480 wide.
        foreach (var side in (int[])[-1, 1])
            stage.Stamp("Post", "gate-post", 96, side * 240).Stamp("Piece", "piece-blue", 52);

        stage.Playing(Flourishes.Loop(
        [
            Track.Y("Bubble", (0.5f, -142), (2.5f, 142, Ease.InOutSine)),
            Track.Scale("Bubble", (0, 0), (0.35f, 1, Ease.OutBack), (Crossing, 1), (Crossing + 0.12f, 1.15f),
                (Crossing + 0.4f, 1), (3.4f, 1), (3.7f, 0, Ease.InBack)),
            .. Ripple("Ring", Crossing),
            .. before.Select((hue, i) => Track.Sprite($"Bubble/Piece {i}", (0, PieceOf(hue)), (Crossing, PieceOf(Palette.Blue)))),
        ]));
    }

    /// <summary>Three bubbles bob on the spot.</summary>
    public static void RestingBubbles(Node stage)
    {
        Hue[] hues = [Palette.Red, Palette.Yellow, Palette.Blue];
        for (var i = 0; i < hues.Length; i++)
        {
            // Periods of 2.4, 2.8 and 3.2 s let the bubbles fall out of step.
            var (isMiddle, period) = (i == 1, 2.4f + 0.4f * i);
            var sway = isMiddle ? -8 : 8;
            Hue[] pieces = [.. Enumerable.Repeat(hues[i], isMiddle ? 5 : 3)];
            // Each bubble has its own Animator and an empty path, so the three can share a name
            // and loop at different lengths.
            Bubble(stage, "Bubble", isMiddle ? 220 : 170, 200 * (i - 1), 0, pieces).Playing(
                Flourishes.Loop(Track.Y("", (0, sway), (period / 2, -sway, Ease.InOutSine), (period, sway, Ease.InOutSine))));
        }
    }

    /// <summary>
    /// Layers a bubble from back to front: tinted fill, skin, pieces, shine. Painting relies on the
    /// names "Piece 0" and up.
    /// </summary>
    private static Node Bubble(Node stage, string name, float size, float x, float y, params Hue[] pieces)
    {
        var bubble = stage.Stamp(name, "bubble-fill", size, x, y, Palette.Blue.Base.Faded(0.3f));
        bubble.Stamp("Skin", "bubble", size);
        for (var i = 0; i < pieces.Length; i++)
        {
            // Spaces the pieces evenly round a circle, so three sit at 90, 210 and 330 degrees.
            // Above three they are smaller and further out: in a bubble of 200, four are 62 wide
            // and 52 from the middle. Five already touch, and six would overlap.
            var place = Vectors.FromAngle(90 + 360f * i / pieces.Length) * size * (pieces.Length > 3 ? 0.26f : 0.21f);
            bubble.Stamp($"Piece {i}", $"piece-{pieces[i].Name}", size * (pieces.Length > 3 ? 0.31f : 0.37f), place.X, place.Y);
        }

        bubble.Stamp("Shine", "bubble-shine", size);
        return bubble;
    }

    private static Sprite PieceOf(Hue hue) => Baked.Art[$"piece-{hue.Name}"];

    /// <summary>
    /// A ring that grows from half to full size in 0.4 s as it fades. The zero key just before the
    /// start keeps it hidden until then, since it is stamped at full opacity.
    /// </summary>
    private static Track[] Ripple(string path, float time) =>
    [
        Track.Scale(path, (time, 0.5f), (time + 0.4f, 1, Ease.OutCubic)),
        Track.Opacity(path, (time - 0.01f, 0), (time, 1), (time + 0.4f, 0)),
    ];
}
