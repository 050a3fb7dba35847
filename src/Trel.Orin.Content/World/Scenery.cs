namespace Trel.Orin.Content;

using Trel.Engine;

/// <summary>The water round the board.</summary>
internal static class Scenery
{
    private static readonly Vector2 View = Screen.Size / Board.Pixels;

    private static readonly ParticleEffect Motes = new()
    {
        Sprite = Baked.Art["mini-bubble"],
        Shape = EmissionShape.Box(View.X, View.Y),
        Rate = 3.5f,
        Loops = true,
        Prewarms = true,
        Life = (4, 6),
        Speed = (0.15f, 0.55f),
        Size = (0.06f, 0.2f),
        OpacityOverLife = new Curve((0, 0), (0.2f, 0.55f), (0.7f, 0.55f), (1, 0)),
    };

    private static readonly AnimationGraph Sway = new(new AnimationLayer("Sway", new AnimationClip(
        Track.Angle("", (0, -4), (5, 4, Ease.InOutSine), (10, -4, Ease.InOutSine)),
        Track.Opacity("Light", (0, 0.05f), (3, 0.2f, Ease.InOutSine), (7, 0.12f, Ease.InOutSine), (10, 0.05f, Ease.InOutSine)))
    { Loops = true }));

    /// <summary>A level shows the one at its number, counted round, so the lagoon comes second to greet level 1.</summary>
    public static Sprite[] Backgrounds { get; } =
        Array.ConvertAll([6, 1, 2, 3, 4, 5], static number => Baked.Art[$"background-{number}"]);

    /// <summary>What stays put on the screen: the level's background, its light and the board's edges.</summary>
    public static void AddBackdrop(Node backdrop)
    {
        // Behind the world, and outside its frame: the water goes on under the strip and into the bars.
        backdrop.Add<Overscan>();
        var background = backdrop.Art("background-1", Orders.Backdrop, View);
        backdrop.Add(new BackgroundController { spriteRenderer = background });
        var edges = new List<SpriteRenderer>();
        foreach (var side in Board.Sides)
        {
            var shaft = backdrop.Child("Shaft", new Vector2(side * 1.1f, View.Y / 2 + 0.3f), side * 9);
            shaft.Child("Light", 0, -3).Art("light-shaft", Orders.Water).Tinted(Color.White, Blend.Glow);
            shaft.Add(new Animator(Sway) { Speed = 1 + side * 0.2f });

            var width = Baked.Art["board-edge"].Size.X / Board.Pixels;
            var edge = backdrop.Child("Edge", side * (View.X - width) / 2, 0);
            edge.LocalScale = new Vector3(-side, 1, 1);
            edges.Add(edge.Art("board-edge", Orders.Edges, new Vector2(width, View.Y)));
        }

        Surround.Build(backdrop, background, [.. edges]);
    }

    /// <summary>Small bubbles that belong to a stage, and so stream past during a climb.</summary>
    public static void AddMotes(Node stage) => stage.Child("Motes").Emit(Motes, Orders.Water);
}
