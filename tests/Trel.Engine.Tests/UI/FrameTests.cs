/*
 * Checks how a camera's frame with soft edges cuts and fades what is drawn. Each test places
 * nodes, calls Draw and reads the resulting quads, their corners and the glyphs. The constructor
 * puts a camera with the shared Frame into the game before each test, so world sprites are framed
 * by default, while canvas content and an Overscan are not.
 */
namespace Trel.Engine.Tests.UI;

// The camera shows the screen's own units, so that a world position is where it is painted.
public sealed class FrameTests : UiTest
{
    /// <summary>Full from 200 to 800, and gone below 100 and above 1000.</summary>
    private static readonly ScreenFrame Frame = new(Box(0, 100, 1080, 1000), SoftTop: 200, SoftBottom: 100);

    public FrameTests() =>
        new Node("Eye") { Position = Middle.WithZ(-10) }.Add(new Camera { ViewHeight = Screen.Height, Frame = Frame });

    /// <summary>
    /// The box through everything spans -50 to 1150. Cut to 100 to 1000 it keeps 900 by 100, or
    /// 90000, and the bends at 200 and 800 split that into three pieces. The box turned by 30
    /// degrees reaches from about 699 to 901, so it loses no surface and is only split at 800.
    /// </summary>
    [Theory]
    [InlineData(500, 100, 100, 0, 10000, 1)] // wholly inside
    [InlineData(800, 100, 100, 0, 10000, 2)] // across the top's bend
    [InlineData(1000, 100, 200, 0, 10000, 1)] // half out at the top
    [InlineData(800, 300, 60, 30, 18000, 2)] // turned, across the bend
    [InlineData(550, 100, 1200, 0, 90000, 3)] // through everything
    [InlineData(100, 100, 100, 90, 5000, 1)] // turned onto its side, half out at the bottom
    [InlineData(1100, 100, 100, 0, 0, 0)] // above it all
    public void A_soft_edge_fades_what_crosses_it_along_its_height_and_only_the_frame_is_painted(
        float y, float width, float height, float angle, float surface, int pieces)
    {
        var box = new Node("Box") { Position = new Vector3(Middle.X, y, 0), LocalAngle = angle };
        box.Add(new SpriteRenderer { Sprite = NewSprite("Box"), Size = new Vector2(width, height) });

        var picture = Draw();

        Assert.Equal(surface, picture.Quads.Sum(quad => quad.Surface), 0.5f);
        // Slivers below half a unit of surface are left out of the count, since cutting exactly on
        // an edge may produce them.
        Assert.Equal(pieces, picture.Quads.Count(quad => quad.Surface > 0.5f));
        foreach (var corner in picture.Corners)
        {
            Assert.InRange(corner.Position.Y, 99.99f, 1000.01f);
            // Colours are blended between a quad's corners, so corner values are enough only if no
            // quad crosses a bend in the fade; this is why quads are split there.
            Assert.Equal(Frame.OpacityAt(corner.Position.Y), corner.Color.A, 1e-4f);
        }
    }

    [Fact]
    public void Cutting_and_fading_allocate_nothing()
    {
        for (var i = 0; i < 5; i++)
        {
            // The boxes climb from 750 to 990 and turn from 0 to 80 degrees, so they meet the bend
            // and the top edge at different angles.
            var box = new Node("Box") { Position = new Vector3(Middle.X, 750 + 60 * i, 0), LocalAngle = 20 * i };
            box.Add(new SpriteRenderer { Sprite = NewSprite("Box"), Size = new Vector2(200, 120) });
            box.Child("Label").Add(new Label { Font = Lilita, Text = "12" });
        }

        Play();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Play();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // More quads than the five boxes proves that some were really split and the measurement
        // covered cutting.
        Assert.True(Draw().Quads.Count > 5);

        void Play()
        {
            for (var frame = 0; frame < 30; frame++)
            {
                Game.Step();
                Draw();
            }
        }
    }

    [Fact]
    public void The_world_keeps_to_the_cameras_frame_but_the_screen_and_an_overscan_do_not_unless_told_to()
    {
        // The box lies wholly within the fade from 800 to 1000, so anything that keeps to the
        // frame cannot have corners of full opacity.
        var straddling = Box(490, 850, 590, 950);
        var world = new Node("World") { Position = straddling.Centre.WithZ() };
        world.Add(new SpriteRenderer { Sprite = NewSprite("World"), Size = new(100) });
        var water = new Node("Water") { Position = straddling.Centre.WithZ() };
        water.Add<Overscan>();
        water.Add(new SpriteRenderer { Sprite = NewSprite("Water"), Size = new(100) });
        // Canvas children are placed from the middle of the screen, so the middle is subtracted to
        // land on the same spot as the world sprites.
        AddImage(Root.Child("Screen").Sized(100, 100).At(straddling.Centre.X - Middle.X, straddling.Centre.Y - Middle.Y));
        var framed = Root.Child("Framed").Sized(100, 100).At(straddling.Centre.X - Middle.X, straddling.Centre.Y - Middle.Y);
        framed.Add<WorldFramed>();
        AddImage(framed);
        // A stands at 900 - 20 = 880, inside the fade, and is painted partly transparent. B stands
        // at 1100, above the frame's top at 1000, and is not painted.
        framed.Child("Seen").At(0, -20).Add(new Label { Font = Lilita, Text = "A", Size = 40 });
        framed.Child("Gone").At(0, 200).Add(new Label { Font = Lilita, Text = "B", Size = 40 });
        Draw().Window = Box(-300, 0, 1380, 1920);

        var picture = Draw();

        Assert.Equal((Box(0, 100, 1080, 1000), false), Seen("World"));
        Assert.Equal((Box(-300, 0, 1380, 1920), true), Seen("Water"));
        Assert.Equal((Screen.Bounds, true), Seen("Screen"));
        Assert.Equal((Box(0, 100, 1080, 1000), false), Seen("Framed"));
        Assert.Equal("A", picture.Text);
        Assert.InRange(picture.Glyphs.Single().Color.A, 0.05f, 0.95f);

        (Rect Clip, bool Whole) Seen(string name)
        {
            var drawn = Enumerable.Range(0, picture.Quads.Count).Where(i => picture.Quads[i].Name == name).ToList();
            // Quad i owns the four corners from 4i to 4i + 3. A quad may have been split, so the
            // corners of each piece with this name are gathered.
            var corners = drawn.SelectMany(i => picture.Corners[(4 * i)..(4 * i + 4)]);
            return (picture.Quads[drawn[0]].Clip, corners.All(corner => corner.Color.A == 1));
        }
    }
}
