/*
 * Builds the scene of the tween samples in code. Build lays out three plates, gives each a piece
 * or a row of pieces, and attaches the component that animates them. Plates and pieces stand in
 * the world, while the words and the two buttons sit on the canvas. BuildWave returns its animator
 * so that Build can hand its Play method to a button.
 */
namespace Trel.Demos.Tweens;

using Trel.Engine;
using Trel.Orin.Content;
using Trel.Tween;

/// <summary>The three tween samples, each on a plate of its own.</summary>
internal static class TweensScene
{
    /// <summary>
    /// World heights between which the single piece travels. The held piece starts at the lower
    /// one.
    /// </summary>
    private const float Low = 0.55f;
    private const float High = 2.9f;

    public static Demo Demo { get; } = new("tweens", "The tween samples: a held task, single tweens and a sequence.", Build);

    private static void Build()
    {
        var hud = DemoStage.Build("Tweens", "Press the keys on the plates.\nThe callbacks write to the console.", 6);

        BuildPlate(hud, "A held task", "T rises, Y grows\nU stops", new Vector2(-1.5f, 1.75f), new Vector2(2.85f, 5.1f));
        Piece("Held", Palette.Yellow, new Vector3(-1.5f, Low, 0)).Node.Add<TaskTest>();

        BuildPlate(hud, "Single tweens", "B bounces down\nS slides up", new Vector2(1.5f, 1.75f), new Vector2(2.85f, 5.1f));
        BuildSingles(Piece("Single", Palette.Red, new Vector3(1.5f, High, 0)).Node);

        BuildPlate(hud, "A sequence", "Space plays it", new Vector2(0, -2.05f), new Vector2(5.85f, 2.2f));
        var wave = BuildWave();

        hud.Child("Play").Sized(420, 140).At(Anchor.Bottom, -230, 305).TextButton("Play", Palette.Green, wave.Play);
        // Reset undoes no tween: it loads this demo again by its name.
        hud.Child("Reset").Sized(420, 140).At(Anchor.Bottom, 230, 305)
            .TextButton("Reset", Palette.Blue, () => Scenes.Load(Demo.Name));
    }

    // The plate lies in the world, since anything on the canvas would cover the pieces.
    private static void BuildPlate(Node hud, string caption, string keys, Vector2 centre, Vector2 size)
    {
        new Node("Plate") { LocalPosition = centre.WithZ() }.Slab("pill", size, order: -1);

        // Multiplying by DemoStage.Unit turns world lengths into canvas lengths, which keeps the
        // words over the plate.
        var words = hud.Child(caption).Sized(size * DemoStage.Unit).At(centre.X * DemoStage.Unit, centre.Y * DemoStage.Unit);
        words.Child("Caption").Stretched(28).Title(caption, 50).Alignment = Anchor.Top;
        words.Child("Keys").Stretched(28).Text(keys, 40, Palette.Caption).Alignment = Anchor.Bottom;
    }

    private static SpriteRenderer Piece(string name, Hue hue, Vector3 place) =>
        new Node(name) { LocalPosition = place }.Prop($"piece-{hue.Name}", 0.75f);

    private static void BuildSingles(Node piece)
    {
        // Read before a tween can move the piece, so both tweens agree on a top of 2.9.
        var top = piece.LocalPosition;
        piece.Add(new TweenBasic
        {
            objectToAnimate = piece,
            keyCode = Key.B,
            easing = Easing.Type.BounceOut,
            from = top,
            to = top with { Y = Low },
            duration = 1.2f,
        });
        // This tween is given no start of its own, since it sets out from where the piece stands.
        // S therefore also works after B has been cut short.
        piece.Add(new TweenBasic
        {
            objectToAnimate = piece,
            keyCode = Key.S,
            easing = Easing.Type.CubicInOut,
            fromCurrentTransform = true,
            to = top,
            duration = 3,
        });
    }

    private static TweenAnimator BuildWave()
    {
        var wave = new TweenAnimator { debugKey = Key.Space, hasTransformAnimations = true, hasSpriteAnimations = true };
        foreach (var (index, hue) in Palette.Pieces.Index())
        {
            // The 2.5 is the middle of the indices 0 to 5, so six pearls are centred on zero, from
            // x = -2.2 to x = 2.2.
            var pearl = Piece("Pearl", Palette.White, new Vector3((index - 2.5f) * 0.88f, -2.08f, 0));
            // Each pearl starts 0.12 after its left neighbour, so index 5 waits 0.6.
            var delay = index * 0.12f;
            wave.transformAnims.Add(new TransformAnimation
            {
                element = pearl.Node,
                animationType = AnimationType.Transform.Scale,
                from = new Vector3(0.2f),
                to = Vector3.One,
                duration = 1,
                easing = Easing.Type.ElasticOut,
                delay = delay,
            });
            // Shares the delay of the scaling but lasts 0.4 against 1, so a pearl has its colour
            // before it stops springing.
            wave.spriteAnims.Add(
                new SpriteAnimation { element = pearl, from = Color.White, to = hue.Base, duration = 0.4f, delay = delay });
        }

        return new Node("Wave").Add(wave);
    }
}
