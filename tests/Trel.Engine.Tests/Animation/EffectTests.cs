/*
 * Checks particles, lines, trails and morphed sprites by the quads they paint. Draw has the
 * runtime paint into a QuadPainter, which keeps the bounds and colour of each sprite quad. The
 * node starts at (100, 100), and time passes only through the host, so a test steps first where an
 * effect has to emit or age.
 */
namespace Trel.Engine.Tests;

// With no camera a world unit is a screen unit, so what is painted can be read as world positions.
public sealed class EffectTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly QuadPainter painter = new();
    private readonly Node node = new("Effect") { Position = new(100, 100, 0) };

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_burst_takes_the_colour_given_after_it_was_made_and_then_dies_away()
    {
        var emitter = node.Add(new ParticleEmitter(new ParticleEffect { Sprite = Sprites.Square, Bursts = [(0, 50)] }));
        emitter.StartColor = Color.Red;
        host.Step();
        Assert.Equal(Enumerable.Repeat(Color.Red, 50), Draw().Select(quad => quad.Color));

        host.Run(1.1f);
        Assert.Empty(Draw());
        Assert.False(emitter.IsPlaying);
        // The shared Rng still gives the first value of a generator seeded with 0, so the emitter
        // has drawn nothing from it.
        Assert.Equal(new Random(0).NextSingle(), Rng.Value);
    }

    [Fact]
    public void A_prewarmed_loop_is_full_from_its_first_frame_until_it_is_stopped()
    {
        var effect = new ParticleEffect { Sprite = Sprites.Square, Rate = 20, Life = 2, Loops = true, Prewarms = true };
        var emitter = node.Add(new ParticleEmitter(effect));
        host.Step();
        // A rate of 20 a second and a life of 2 seconds keep about 40 alive; one either way allows
        // for where a frame falls.
        Assert.InRange(emitter.Count, 39, 41);
        host.Run(5);
        Assert.InRange(emitter.Count, 39, 41);

        emitter.Stop();
        host.Run(1);
        // One second after the stop, the older half has died and the rest live out their time.
        Assert.InRange(emitter.Count, 19, 21);
    }

    [Theory]
    [InlineData(true, 100)]
    [InlineData(false, 300)]
    public void Particles_stay_behind_only_in_world_space(bool inWorld, float x)
    {
        node.LocalScale = new Vector3(2);
        node.Add(new ParticleEmitter(new ParticleEffect
        {
            Sprite = Sprites.Square,
            Bursts = [(0, 1)],
            Shape = EmissionShape.Cone(0),
            Speed = 10,
            InWorldSpace = inWorld,
        }));
        // The particle must be emitted before the node moves, or both cases would start at 300.
        host.Step();
        node.Position = new(300, 100, 0);
        host.Run(0.5f);

        var bounds = Draw().Single().Bounds;
        // A cone of 0 degrees sends the particle straight up: 10 * 0.5 = 5 units, doubled by the
        // node's scale, gives y = 110. The scale also makes it 2 wide in both spaces.
        Assert.Equal(0, Vector2.Distance(new(x, 110), bounds.Centre), 0.01f);
        Assert.Equal(2, bounds.Width, 0.01f);
    }

    [Fact]
    public void A_line_mitres_its_corners_or_spreads_its_dots_evenly()
    {
        var line = node.Add(new LineRenderer { Sprite = Sprites.Square, Width = 2, Loops = true });
        line.Points.AddRange([new(10, 10, 0), new(30, 10, 0), new(30, 30, 0), new(10, 30, 0)]);
        Assert.Equal(4, Draw().Count);
        // The first side is 20 long, and the mitre adds half the width, 1, at either end. Points
        // are world positions, so the node's own place adds nothing.
        Assert.Equal(0, Vector2.Distance(new(22, 2), Draw()[0].Bounds.Size), 0.01f);

        (line.Loops, line.Spacing) = (false, 19);
        // The open path is 60 long and has room for 3 dots at a spacing of 19. They are spread to
        // 20 apart, with the first half a gap in, at 10, 30 and 50 along the path.
        Assert.Equal([new(20, 10), new(30, 20), new(20, 30)], Draw().Select(quad => quad.Bounds.Centre));
    }

    [Fact]
    public void A_trail_tapers_behind_its_node_in_the_colour_of_a_material_and_fades_when_it_stops()
    {
        var source = new MaterialRenderer { Material = new Material { Sprite = Sprites.Square, Color = Color.Blue } };
        node.Add(new TrailRenderer { Sprite = Sprites.Square, Width = 10, ColorSource = source });
        for (var frame = 0; frame < 30; frame++)
            MoveAndStep();

        var (head, tail) = (Draw()[0], Draw()[^1]);
        Assert.Equal((130, 10, Color.Blue), (head.Bounds.Max.X, head.Bounds.Height, head.Color));
        // The node has gone from 100 to 130, but the trail reaches back only 15 to 16 units,
        // because older points have died.
        Assert.InRange(tail.Bounds.Min.X, 114, 115);
        Assert.InRange(tail.Bounds.Height, 0, 1);

        host.Run(0.3f);
        Assert.Empty(Draw());
    }

    [Fact]
    public void Blend_shapes_move_the_drawn_corners_by_the_sum_of_their_weights()
    {
        var lean = new BlendShape { TopLeft = new(4, 0), TopRight = new(4, 0) };
        var stretch = new BlendShape { TopRight = new(1, 3), BottomLeft = new(0, -2) };
        node.Add(new MorphRenderer(lean, stretch) { Sprite = Sprites.Square, Size = new(10), Weights = { [0] = 50, [1] = 100 } });

        // The sprite spans 95 to 105. The top right corner gets half of lean and all of stretch: x
        // = 105 + 2 + 1 = 108 and y = 105 + 3 = 108. The bottom left drops by 2 to 93.
        Assert.Equal(new Rect(new(95, 93), new(108, 108)), Assert.Single(Draw()).Bounds);
    }

    [Fact]
    public void A_steady_frame_allocates_nothing()
    {
        var sway = new AnimationClip(Track.Angle("", (0, 0), (0.2f, 9)), Track.Event(0.1f, _ => { }));
        var animator = node.Add(new Animator(new AnimationGraph(new AnimationLayer("Idle").State("Sway", sway, on: "Go"))));
        node.Add(new ParticleEmitter(new ParticleEffect { Sprite = Sprites.Square, Rate = 40, Bursts = [(0, 5)], Loops = true }));
        node.Add(new TrailRenderer { Sprite = Sprites.Square });
        node.Add(new LineRenderer { Sprite = Sprites.Square, Points = { Vector3.Zero, Vector3.One } });

        var before = 0L;
        for (var frame = 0; frame < 300; frame++)
        {
            // The first 150 frames let buffers grow to their full size; the count covers the other
            // 150, with triggers, bursts and drawing among them.
            if (frame == 150)
                before = GC.GetAllocatedBytesForCurrentThread();
            if (frame % 20 == 0)
                animator.SetTrigger("Go");
            MoveAndStep();
            Draw();
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private void MoveAndStep()
    {
        node.Position += Vector3.UnitX;
        host.Step();
    }

    /// <summary>
    /// Returns the painter's own list, which the next Draw clears and fills again. Take values out
    /// of it before drawing once more.
    /// </summary>
    private List<(Rect Bounds, Color Color)> Draw()
    {
        host.Runtime.Draw(painter);
        return painter.Quads;
    }

    private sealed class QuadPainter : IPainter
    {
        public List<(Rect Bounds, Color Color)> Quads { get; } = [];

        public void Begin(Color background) => Quads.Clear();

        public void Clip(in Rect area) { }

        public void Paint(in Glyph glyph) { }

        /// <summary>
        /// Takes the colour of the first corner for the whole quad, and the upright box around its
        /// corners.
        /// </summary>
        public void Paint(Sprite sprite, in Corner a, in Corner b, in Corner c, in Corner d, Blend blend) =>
            Quads.Add((Rect.Bounding(a.Position, b.Position, c.Position, d.Position), a.Color));
    }
}
