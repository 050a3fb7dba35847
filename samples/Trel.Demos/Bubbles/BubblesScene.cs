/*
 * Sets up the bubble tank from the engine's own parts: upward gravity, walls, a chain as the lid,
 * and a Tank that runs the play. The widgets are made before the Tank because it requires them,
 * and the Stir button comes last because it calls the Tank. The title's animation listens for the
 * trigger that Tank.Stir sets.
 */
namespace Trel.Demos.Bubbles;

using Trel.Engine;
using Trel.Orin.Content;

/// <summary>Bubbles that rise and pack under a chain, to be popped and stirred.</summary>
internal static class BubblesScene
{
    private const float Width = 5.8f;

    public static Demo Demo { get; } =
        new("bubbles", "The engine alone: physics, widgets, animation, particles and sound.", Build) { BootsFramework = false };

    private static void Build()
    {
        var hud = DemoStage.Build("Bubbles", "Click a bubble to pop it.\nSpace or a right-click stirs the water.");
        // Positive y makes bodies rise; the pieces and the links opt out with a gravity scale of
        // zero.
        Physics.Gravity = new Vector2(0, 10);
        BuildWater();
        Chain.Build(new Vector2(-Width / 2, 2.7f), new Vector2(Width / 2, 2.7f));

        var node = new Node("Tank");
        var tank = node.Add(new Tank
        {
            title = Sway(hud.Children[0].Require<Label>()),
            field = BuildField(hud),
            pop = node.Add(new AudioSource { Clip = Baked.Sound("pop") }),
            splash = node.Add(new AudioSource { Clip = Baked.Sound("bouncy") }),
        });
        hud.Child("Stir").Sized(320, 140).At(Anchor.Bottom, 320, 290).TextButton("Stir", Palette.Green, tank.Stir);
    }

    private static void BuildWater()
    {
        var water = new Node("Water");
        // Prewarming fills the water before the first frame. Each speck fades in to half opacity
        // by 0.3 of its life and then out.
        var fizz = new ParticleEffect
        {
            Sprite = Baked.Art["mini-bubble"],
            Shape = EmissionShape.Box(Width, DemoStage.ViewHeight),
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
            // A wall is 2 wide and centred 1 beyond the edge, so its inner face is at 2.9, just
            // where the chain is anchored.
            var wall = new Node("Wall", water) { LocalPosition = new(side * (Width / 2 + 1), 0, 0) };
            wall.Add(new BoxShape { Size = new(2, 60), Friction = 0.1f });
        }
    }

    private static Label Sway(Label title)
    {
        // Begins and ends at -2 degrees, so the three-second loop has no jump.
        var sway = Track.Angle("", (0, -2), (1.5f, 2, Ease.InOutSine), (3, -2, Ease.InOutSine));
        var bounce = new AnimationClip(Track.Scale("", (0, 1), (0.08f, 1.25f, Ease.OutQuad), (0.4f, 1, Ease.OutBack)));

        // Two layers let the bounce play over the sway: one drives the scale, the other the angle.
        // The second rests in Still and goes back there after each bounce.
        title.Node.Add(new Animator(new AnimationGraph(
            new AnimationLayer("Sway", new AnimationClip(sway) { Loops = true }),
            new AnimationLayer("Still").State("Bounce", bounce, on: Tank.Cheer, then: "Still"))));
        return title;
    }

    private static TextField BuildField(Node hud)
    {
        var node = hud.Child("Name").Sized(600, 120).At(Anchor.Bottom, -180, 290);
        node.Plate("field");
        // Both lines lie under this clipped, inset view, so a long name is cut off inside the
        // plate.
        var view = node.Child("View").Stretched(24);
        view.Add<Clipper>();
        return node.Add(new TextField { Label = Line("Text", "", 1), Placeholder = Line("Prompt", "Name", 0.4f) });

        Label Line(string name, string text, float opacity)
        {
            var line = view.Child(name).Stretched().Text(text, 56, Palette.Ink.Faded(opacity));
            line.Alignment = Anchor.Left;
            return line;
        }
    }
}
