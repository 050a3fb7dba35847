/*
 * Tests the tween calls for nodes, renderers, materials, cameras, sound and UI in a headless game
 * stepped by hand. The Tweens table reduces each kind to one shape: build a target at 0.25, start
 * a linear tween to 0.75 that takes a second, and return a reader scaled to that range, so one
 * theory can check them all at the same three moments. The other tests cover what the table cannot
 * show: tweens that run side by side, material copies, integer values and calls that are refused.
 * A new entry in the table becomes a test case by itself, through Names.
 */
namespace Trel.Modules.Tests;

using System.Globalization;
using Trel.Engine;
using Trel.Tween;
using Trel.Tween.UI;

public sealed class AnimateTests : IDisposable
{
    private const Easing.Type Linear = Easing.Type.Linear;

    private static readonly Sprite Blank = new() { Page = new TexturePage("", 1, 1), Pixels = Rect.Unit, Size = Vector2.One };

    /// <summary>Each starts a tween from 0.25 to 0.75 that lasts a second, and answers how to read its value.</summary>
    private static readonly Dictionary<string, Func<Node, Func<float>>> Tweens = new()
    {
        ["move"] = node => Of(Place(node), n => Animate.Move(n, new(0.75f), 0.866f, Linear, Mode.Speed), n => n.Position.Y),
        ["local z"] = node => Of(
            Place(node), n => Animate.TransformOneAxis(n, AnimationType.TransformOneAxis.MoveLocalZ, 0.75f, 1, Linear),
            n => n.LocalPosition.Z),
        ["rotate"] = node => Of(
            node, n => Animate.RotateLocal(n, new(0, 25, 0), new(0, 75, 0), 1, Linear), n => n.Rotation.Euler().Y / 100),
        ["around"] = node => Of(
            Turn(node), n => Animate.RotateAround(n, 50, Vector3.UnitZ, 50, Linear, Mode.Speed), n => n.Angle / 100),
        ["sprite opacity"] = node => Of(
            Faint<SpriteRenderer>(node), s => Animate.Opacity(s, 0.75f, 0.5f, Linear, Mode.Speed), s => s.Color.A),
        ["sprite colour"] = node => Of(
            Faint<SpriteRenderer>(node), s => Animate.Color(s, new(0.75f, 1, 1), 0.5f, Linear, Mode.Speed), s => s.Color.R),
        ["sprite alpha"] = node => Of(
            node.Add<SpriteRenderer>(), s => Animate.Sprite(s, AnimationType.Sprite.A, 0.25f, 0.75f, 1, Linear), s => s.Color.A),
        ["camera"] = node => Of(
            node.Add(new Camera { ViewHeight = 0.5f }), c => Animate.OrtographicSize(c, 0.75f, 1, Linear), c => c.ViewHeight / 2),
        ["material"] = node => Of(
            new Material { Sprite = Blank }, m => Animate.Material(m, "Scale", 0.25f, 0.75f, 1, Linear), m => m.Scale),
        ["blend shape"] = node => Of(
            node.Add(new MorphRenderer(default, default) { Sprite = Blank, Weights = { [1] = 25 } }),
            m => Animate.BlendShape(m, 1, 75, 1, Linear), m => m.Weights[1] / 100),
        ["saturation"] = node => Of(
            new ColorAdjustments { Saturation = 25 },
            c => Animate.Saturation(node.Add(new PostEffects { ColorAdjustments = c }), 75, 1, Linear), c => c.Saturation / 100),
        ["source"] = node => Of(
            node.Add(new AudioSource { Volume = 0.25f }), s => Animate.Volume(s, 0.75f, 0.5f, Linear, Mode.Speed), s => s.Volume),
        ["mixer"] = node => Of(
            new AudioMixer("Music"), m => Animate.Volume(m["Music"], "Music", -25, -75, 50, Linear, Mode.Speed),
            m => m.GetVolume("Music") / -100),
        ["image"] = node => Of(
            Faint<Image>(node), i => AnimateUI.Image(i, AnimationUIType.Image.Opacity, 0.75f, 1, Linear), i => i.Color.A),
        ["fill"] = node => Of(node.Add(new Image { Fill = 0.25f }), i => AnimateUI.Fill(i, 0.75f, 1, Linear), i => i.Fill),
        ["group"] = node => Of(
            node.Add(new OpacityGroup { Opacity = 0.25f }), g => AnimateUI.Opacity(g, 0.75f, 0.5f, Linear, Mode.Speed),
            g => g.Opacity),
        ["count"] = node => Of(
            node.Add(new Label { Text = "25" }),
            l => AnimateUI.FillPercentage(l, 75, 1, Linear), l => float.Parse(l.Text, CultureInfo.CurrentCulture) / 100),
    };

    private readonly HeadlessHost game = new();

    /// <summary>
    /// The theory receives the keys and not the delegates, so each case is reported under a
    /// readable name.
    /// </summary>
    public static TheoryData<string> Names => [.. Tweens.Keys];

    public void Dispose() => game.Dispose();

    [Theory]
    [MemberData(nameof(Names))]
    public void Each_kind_of_tween_sets_out_from_its_start_is_halfway_at_half_time_and_arrives(string name)
    {
        // The table is static, but its lambdas build the target and start the tween here, once
        // this test's host exists.
        var read = Tweens[name](new Node("Target").Sized(1, 1));

        // The counts add up: 1, 26 and 53 steps of 0.02 seconds. The first step writes the start
        // value at time zero, so step 26 falls on 0.5 seconds, and step 53 on 1.04, just past the
        // end.
        foreach (var (steps, expected) in new[] { (1, 0.25f), (25, 0.5f), (27, 0.75f) })
        {
            for (var i = 0; i < steps; i++)
                game.Runtime.Step(Clock.FixedStep);
            Assert.Equal(expected, read(), 1e-3f);
        }

        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Axes_combine_an_elastic_move_overshoots_and_a_target_is_not_followed()
    {
        var (node, chaser, target) = (new Node("Node"), new Node("Chaser"), Place(new Node("Target")));
        // This tween and the next run on one node at the same time. Ending at (1, 2, 0) requires
        // that each writes its own axis and leaves the other's progress alone.
        Animate.MoveX(node, 1, 1, Easing.Type.ElasticOut);
        Animate.MoveY(node, 2, 0.5f, Linear);
        Animate.Transform(chaser, AnimationType.Transform.Move, target, 1, Linear);
        // Moved after the call but before any step. The chaser still ends at 0.25, so the goal was
        // read inside the call.
        target.Position = Vector3.One;

        // The goal is 1, so passing 1.2 takes the overshoot of the elastic curve. The second that
        // follows is enough for the rest of the tween.
        game.RunUntil(() => node.Position.X > 1.2f);
        game.Run(1);

        Assert.Equal((new Vector3(1, 2, 0), new Vector3(0.25f)), (node.Position, chaser.Position));
    }

    [Fact]
    public void A_renderer_tweens_a_copy_of_its_material_and_truncates_integers_towards_zero()
    {
        var shared = new Material { Sprite = Blank };
        var renderer = new Node("Renderer").Add(new MaterialRenderer { Material = shared });
        Animate.Opacity(renderer, 0, 0.2f, Linear);
        Animate.Material(renderer, "Rim", Color.Black, Color.Red, 0.2f, Linear);
        Animate.Material(renderer, "Frame", 0, -3, 1, Linear);
        // Long enough for the two tweens of 0.2 seconds to end, while Frame is a little under 0.6
        // of its way to -3, at about -1.7. Truncation gives -1, where rounding or flooring would
        // give -2.
        game.Run(0.6f);

        var own = Assert.IsType<Material>(renderer.Material);
        Assert.Equal((0, Color.Red, -1), (own.Color.A, own.GetColor("Rim"), own.GetInt("Frame")));
        // The shared material keeps its opacity of 1 and has gained neither Rim nor Frame, so
        // other users of it would see no change.
        Assert.Equal((1, default(Color), 0), (shared.Color.A, shared.GetColor("Rim"), shared.GetInt("Frame")));
    }

    [Fact]
    public void What_cannot_be_tweened_starts_nothing_or_fails_inside_the_call()
    {
        var node = new Node("Target").Sized(1, 1);
        var (sprite, image) = (node.Add<SpriteRenderer>(), node.Add<Image>());

        // The value type must suit the property: the table's alpha entry accepts floats, yet red
        // with floats yields null, and so do doubles for a material.
        Assert.Null(Animate.Sprite(sprite, AnimationType.Sprite.R, 0f, 1f, 1, Linear));
        Assert.Null(Animate.Material(new Material { Sprite = Blank }, "Scale", 0d, 1d, 1, Linear));
        Assert.Null(AnimateUI.Image(image, (AnimationUIType.Image)7, 1f, 1, Linear));
        // These three throw to the caller at once, with no step taken: a colour given as an
        // opacity, a label whose text is no number to count from, and post effects that were given
        // no colour adjustments.
        Assert.Throws<InvalidCastException>(() => AnimateUI.Image(image, AnimationUIType.Image.Opacity, Color.Red, 1, Linear));
        Assert.Throws<FormatException>(() => AnimateUI.FillPercentage(node.Add(new Label { Text = "Many" }), 1, 1, Linear));
        Assert.Throws<ArgumentException>(() => Animate.Saturation(node.Add<PostEffects>(), 1, 1, Linear));
    }

    private static Func<float> Of<T>(T target, Func<T, Task?> start, Func<T, float> read)
    {
        // The returned task is dropped. A call that started nothing still shows up, because the
        // value would stay at 0.25 and fail the halfway check.
        start(target);
        return () => read(target);
    }

    /// <summary>
    /// Red and alpha both start at 0.25, so one helper serves the colour and the opacity entries.
    /// Green and blue are already at their goal of 1, which leaves a colour distance of 0.5.
    /// </summary>
    private static T Faint<T>(Node node) where T : Visual, new() => node.Add(new T { Color = new Color(0.25f, 1, 1, 0.25f) });

    /// <summary>
    /// With 0.25 on all three axes, the way to 0.75 is 0.5 times the square root of 3, or 0.866.
    /// The "move" entry passes that number as its speed, and so lasts one second.
    /// </summary>
    private static Node Place(Node node) => new("Placed", node) { LocalPosition = new Vector3(0.25f) };

    private static Node Turn(Node node) => new("Turned", node) { LocalAngle = 25 };
}
