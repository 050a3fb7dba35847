/*
 * Runs the bubbles demo with a chosen seed and checks its physics, its layout and its memory use.
 * Start opens the demo and runs it for six seconds, so that tests begin with bubbles that have had
 * time to settle. Play adds a fixed series of inputs and returns the positions for comparison,
 * gathered before the demo is disposed.
 */
namespace Trel.Demos.Tests;

using Trel.Demos.Bubbles;
using Trel.Engine;

public sealed class BubblesTests
{
    [Fact]
    public void One_seed_and_the_same_input_end_in_identical_positions()
    {
        var first = Play(seed: 7);

        // Equal compares the positions one by one and exactly, so the smallest drift between two
        // runs fails; the other seed shows that the seed has an effect.
        Assert.Equal(first, Play(seed: 7));
        Assert.NotEqual(first, Play(seed: 8));
    }

    [Fact]
    public void Stirred_bubbles_pack_under_the_chain_again_and_keep_their_pieces()
    {
        using var game = Start(seed: 1);
        game.Click("Stir");
        game.Run(8);

        var bubbles = Scenes.FindAll<Bubble>();
        Assert.Equal(Tank.Capacity, bubbles.Count);
        Assert.All(bubbles, bubble =>
        {
            var radius = bubble.Node.Require<CircleShape>().Radius;
            Assert.InRange(bubble.Node.Position.Y, -5, 3);
            // The position is local to the bubble, so a length up to the radius means that the
            // piece's centre is inside.
            Assert.All(bubble.Node.Children, piece => Assert.InRange(piece.LocalPosition.Length(), 0, radius));
        });
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(3, true)]
    [InlineData(4, true)]
    public void The_bubbles_settle_clear_of_the_name_box_and_the_stir_button(int seed, bool stirred)
    {
        using var game = Start(seed);
        game.Run(4);
        if (stirred)
            game.Click("Stir");
        game.Run(8);

        var controls = (string[])["Name", "Stir"];
        var top = controls.Max(name => TopOf(game.Find(name)!));
        Assert.All(Scenes.FindAll<Bubble>(), bubble =>
        {
            var lowest = bubble.Node.Position - new Vector3(0, bubble.Node.Require<CircleShape>().Radius, 0);
            // Screen height grows upwards here, so a bubble is clear when its lowest point is at
            // or above the top of the higher control.
            Assert.InRange(Camera.Main.WorldToScreen(lowest).Y, top, Screen.Height);
        });

        static float TopOf(Node node) => node.Pose.ToWorld(node.Rect!.Area.Max.WithZ()).Y;
    }

    [Fact]
    public void A_steady_frame_allocates_nothing_even_when_it_is_drawn()
    {
        using var game = Start(seed: 1);
        var painter = new CountingPainter();
        // These frames give buffers and caches time to reach their lasting size; only the 120
        // after them are measured.
        RunDrawn(frames: 1800);

        var before = GC.GetAllocatedBytesForCurrentThread();
        RunDrawn(frames: 120);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Begin resets the counts, so these are of the last frame, and they prove that there was
        // something to draw.
        Assert.True(painter is { Quads: > 100, Glyphs: > 10 });

        void RunDrawn(int frames)
        {
            for (var i = 0; i < frames; i++)
            {
                game.Step();
                game.Runtime.Draw(painter);
            }
        }
    }

    private static DemoHost Start(int seed)
    {
        var game = new DemoHost("bubbles", new Platform { Seed = seed });
        game.Run(6);
        return game;
    }

    private static List<Vector3> Play(int seed)
    {
        using var game = Start(seed);
        var bubble = Scenes.FindAll<Bubble>()[0];
        game.Click(bubble.Node);
        game.Run(1);
        game.Press(Key.Space);
        game.Run(2);

        // The input has to have removed the clicked bubble, or the runs would compare boards that
        // it had not changed.
        Assert.False(bubble.Exists());
        return [.. Scenes.FindAll<Body>().Select(body => body.Node.Position)];
    }

    /// <summary>
    /// Counts without storing, so that the painter adds no allocation of its own to the
    /// measurement.
    /// </summary>
    private sealed class CountingPainter : IPainter
    {
        public int Quads { get; private set; }

        public int Glyphs { get; private set; }

        public void Begin(Color background) => (Quads, Glyphs) = (0, 0);

        public void Clip(in Rect area) { }

        public void Paint(Sprite sprite, in Corner a, in Corner b, in Corner c, in Corner d, Blend blend) => Quads++;

        public void Paint(in Glyph glyph) => Glyphs++;
    }
}
