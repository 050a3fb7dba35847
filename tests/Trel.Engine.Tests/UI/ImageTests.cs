/*
 * Checks what images and sprites put into the drawn picture: their order, opacity, clipping,
 * partial fills and borders. Each test builds a small tree of nodes, calls Draw and examines the
 * quads, which carry the name of the node they came from. The canvas root comes from the base
 * class, while nodes made without a parent belong to the world.
 */
namespace Trel.Engine.Tests.UI;

public sealed class ImageTests : UiTest
{
    [Fact]
    public void The_world_is_drawn_first_and_then_each_canvas_by_order_and_hierarchy()
    {
        AddImage(Canvas.OnScreen("Over", order: 1).Node);
        var parent = AddImage(Root.Child("Parent").Sized(10, 10));
        parent.Order = 9;
        AddImage(Root.Child("Sibling").Sized(10, 10));
        AddImage(parent.Node.Child("Child").Sized(10, 10));
        // Not even an order of 99 lifts a world image above a canvas, and the parent's order of 9
        // does not lift it above its sibling. The canvas with order 1 was made first and is still
        // drawn last.
        AddImage(new Node("World").Sized(10, 10)).Order = 99;

        Assert.Equal(["World", "Parent", "Child", "Sibling", "Over"], Draw().Quads.Select(quad => quad.Name));
    }

    [Fact]
    public void Groups_multiply_opacity_and_a_clipper_hides_what_is_outside_it()
    {
        Root.Add(new OpacityGroup { Opacity = 0.5f });
        var window = Root.Child("Window").Sized(100, 100).Add<Clipper>().Node;
        window.Add(new OpacityGroup { Opacity = 0.5f });
        AddImage(window.Child("Wide").Sized(400, 10));
        AddImage(window.Child("Outside").Sized(10, 10).At(0, 200));
        window.Child("Seen").Add(new Label { Font = Lilita, Text = "A" });
        window.Child("Unseen").At(0, 200).Add(new Label { Font = Lilita, Text = "B" });

        // The two nested groups give 0.5 × 0.5 = 0.25. Outside and Unseen lie 200 above a window
        // that reaches only 50, so they leave no quad or glyph and one of each remains.
        var (quad, glyph) = (Assert.Single(Draw().Quads), Assert.Single(Draw().Glyphs));
        Assert.Equal((PlaceOf(window), 0.25f, 0.25f), (quad.Clip, quad.Opacity, glyph.Color.A));

        PointAt(Middle + new Vector2(40, 0), down: false);
        Assert.True(Pointer.IsBlocked());
        // At 60 from the middle the pointer is still over the 400 wide image, but beyond the
        // clipper's half width of 50, so the hidden part must not block it.
        PointAt(Middle + new Vector2(60, 0), down: false);
        Assert.False(Pointer.IsBlocked());
    }

    [Fact]
    public void A_screen_clipper_stays_put_while_the_camera_climbs_and_only_an_overscan_reaches_the_bars_or_fills_them()
    {
        var eye = new Node("Eye");
        // A view 19.2 units high on a screen of 1920 makes 100 pixels per unit, so raising the
        // camera by 2 units lowers the ball by 200 pixels.
        eye.Add(new Camera { ViewHeight = 19.2f });
        var board = new Node("Board");
        board.Add(new ScreenClipper { Area = Box(0, 0, 1080, 1500) });
        board.Child("Ball").Add(new SpriteRenderer { Sprite = NewSprite("Ball") });
        var water = new Node("Water");
        water.Add<Overscan>();
        water.Child("Copy").Add(new SpriteRenderer { Sprite = NewSprite("Copy") });
        var shade = Root.Child("Shade").Stretched();
        shade.Add(new Overscan { FillsWindow = true });
        AddImage(shade);
        // The window is 300 wider than the screen on either side. The water copy's clip and the
        // shade's bounds must reach that far, while the ball stays within the screen clipper's
        // area.
        Draw().Window = Box(-300, 0, 1380, 1920);
        Draw();
        Game.Step();

        var (ball, copy) = (Draw().Quads.Single(quad => quad.Name == "Ball"), Draw().Quads.Single(quad => quad.Name == "Copy"));
        eye.LocalPosition = new Vector3(0, 2, 0);
        var climbed = Draw().Quads.Single(quad => quad.Name == "Ball");

        Assert.Equal((Box(0, 0, 1080, 1500), Box(-300, 0, 1380, 1920)), (ball.Clip, copy.Clip));
        Assert.Equal(copy.Clip, Draw().Quads.Single(quad => quad.Name == "Shade").Bounds);
        Assert.Equal(ball.Clip, climbed.Clip);
        Assert.Equal(ball.Bounds.Min.Y - 200, climbed.Bounds.Min.Y, 0.01f);
    }

    /// <summary>
    /// A radial fill runs clockwise from the top and is measured in the sprite's own proportions,
    /// so an eighth ends exactly at the top right corner. On 200 by 100 that is a triangle of 2500,
    /// one eighth of 20000. At 0.875 only the top left eighth is missing, so the texture range is
    /// already the whole sprite.
    /// </summary>
    [Theory]
    [InlineData(FillKind.Horizontal, 0.25f, 0, 0, 0.25f, 1)]
    [InlineData(FillKind.Vertical, 0.25f, 0, 0, 1, 0.25f)]
    [InlineData(FillKind.Radial, 0.125f, 0.5f, 0.5f, 1, 1)]
    [InlineData(FillKind.Radial, 0.5f, 0.5f, 0, 1, 1)]
    [InlineData(FillKind.Radial, 0.875f, 0, 0, 1, 1)]
    public void A_fill_shows_its_share_of_the_sprite(FillKind kind, float fill, float left, float bottom, float right, float top)
    {
        Root.Child("Meter").Sized(200, 100).Add(new Image { Sprite = NewSprite(), FillKind = kind, Fill = fill });

        var quads = Draw().Quads;

        Assert.Equal(200 * 100 * fill, quads.Sum(quad => quad.Surface), 0.5f);
        Assert.Equal(0, Vector2.Distance(new(left, bottom), quads.Select(quad => quad.Uv.Min).Aggregate(Vector2.Min)), 1e-4f);
        Assert.Equal(0, Vector2.Distance(new(right, top), quads.Select(quad => quad.Uv.Max).Aggregate(Vector2.Max)), 1e-4f);
    }

    [Fact]
    public void A_sprite_keeps_its_borders_or_its_proportions()
    {
        // Borders of 10 at a scale of 2 are drawn 20 wide, so the first of the nine quads is a
        // corner of 20 by 20.
        var image = Root.Child("Panel").Sized(400, 400).Add(new Image { Sprite = NewSprite(slice: new(10)), BorderScale = 2 });
        Assert.Equal((9, new Vector2(20)), (Draw().Quads.Count, Draw().Quads[0].Bounds.Size));

        (image.Sprite, image.KeepsProportions) = (NewSprite(), true);
        // The sprite is twice as wide as it is high, so within 400 by 400 it keeps the full width,
        // gets a height of 200 and stays centred.
        Assert.Equal(Rect.Around(Middle, new Vector2(400, 200)), Assert.Single(Draw().Quads).Bounds);
    }
}
