namespace Trel.Demos.Bubbles;

using Trel.Engine;
using static Trel.Orin.Content.Baked;

/// <summary>Bubbles that rise and pack under a chain, to be popped and stirred.</summary>
internal static class BubblesScene
{
    private const float Width = 5.8f;
    private const float ViewHeight = 11.2f;

    private static readonly Color Ink = Color.Rgb(0x1A1446);

    public static Demo Demo { get; } =
        new("bubbles", "The engine alone: physics, widgets, animation, particles and sound.", Build) { BootsFramework = false };

    private static void Build()
    {
        Physics.Gravity = new Vector2(0, 10);
        new Node("Camera").Add(new Camera { ViewHeight = ViewHeight });
        BuildWater();
        Chain.Build(new Vector2(-Width / 2, 2.7f), new Vector2(Width / 2, 2.7f));

        var hud = Canvas.OnScreen("Hud").Node;
        var node = new Node("Tank");
        var tank = node.Add(new Tank
        {
            title = BuildTitle(hud),
            field = BuildField(hud),
            pop = node.Add(new AudioSource { Clip = Sound("pop") }),
            splash = node.Add(new AudioSource { Clip = Sound("bouncy") }),
        });
        BuildButton(hud).Action = tank.Stir;
    }

    private static void BuildWater()
    {
        var water = new Node("Water");
        var backdrop = Art["background-1"];
        water.Add(new SpriteRenderer { Sprite = backdrop, Size = Screen.Size * (ViewHeight / Screen.Height), Order = -2 });

        var fizz = new ParticleEffect
        {
            Sprite = Art["mini-bubble"],
            Shape = EmissionShape.Box(Width, ViewHeight),
            Rate = 5,
            Loops = true,
            Prewarms = true,
            Life = (3, 5),
            Speed = (0.3f, 0.8f),
            Size = (0.08f, 0.22f),
            OpacityOverLife = new Curve((0, 0), (0.3f, 0.5f), (1, 0)),
        };
        water.Add(new ParticleEmitter(fizz) { Order = -1 });

        foreach (var side in (int[])[-1, 1])
        {
            var wall = new Node("Wall", water) { LocalPosition = new(side * (Width / 2 + 1), 0, 0) };
            wall.Add(new BoxShape { Size = new(2, 60), Friction = 0.1f });
        }
    }

    private static Label BuildTitle(Node hud)
    {
        var sway = Track.Angle("", (0, -2), (1.5f, 2, Ease.InOutSine), (3, -2, Ease.InOutSine));
        var bounce = new AnimationClip(Track.Scale("", (0, 1), (0.08f, 1.25f, Ease.OutQuad), (0.4f, 1, Ease.OutBack)));

        var node = hud.Child("Title").Sized(820, 170).At(Anchor.Top, y: -170);
        node.Add(new Animator(new AnimationGraph(
            new AnimationLayer("Sway", new AnimationClip(sway) { Loops = true }),
            new AnimationLayer("Still").State("Bounce", bounce, on: Tank.Cheer, then: "Still"))));
        return node.Add(
            new Label { Text = "Bubbles", Font = Lettering, Size = 140, Outline = Ink, Shadow = Ink, ShrinksToFit = true });
    }

    private static Button BuildButton(Node hud)
    {
        var node = hud.Child("Stir").Sized(320, 140).At(Anchor.Bottom, 320, 130);
        node.Add(new Image { Sprite = Art["button-green"] });
        node.Child("Caption").Sized(280, 100).At(0, 10)
            .Add(new Label { Text = "Stir", Font = Lettering, Size = 72, Outline = Color.Rgb(0x0B5229) });
        return node.Add<Button>();
    }

    private static TextField BuildField(Node hud)
    {
        var node = hud.Child("Name").Sized(600, 120).At(Anchor.Bottom, -180, 130);
        node.Add(new Image { Sprite = Art["field"] });
        var view = node.Child("View").Stretched(24);
        view.Add<Clipper>();
        return node.Add(new TextField { Label = Line("Text", "", Ink), Placeholder = Line("Hint", "Name", Ink.Faded(0.4f)) });

        Label Line(string name, string text, Color color) => view.Child(name).Stretched()
            .Add(new Label { Text = text, Font = Lettering, Size = 56, Color = color, Alignment = Anchor.Left });
    }
}
