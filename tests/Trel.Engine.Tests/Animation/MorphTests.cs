/*
 * Checks a MorphRenderer corner by corner, where a bounding box would hide which corner moved, by
 * drawing one node into a painter that keeps the corners in the order they are given.
 */
namespace Trel.Engine.Tests;

public sealed class MorphTests
{
    [Fact]
    public void Blend_shapes_move_the_drawn_corners_by_the_sum_of_their_weights()
    {
        using var game = new HeadlessHost();
        var lean = new BlendShape { TopLeft = new(4, 0), TopRight = new(4, 0) };
        var droop = new BlendShape { TopRight = new(0, -2) };
        new Node("Jelly") { LocalPosition = new Vector3(10, 10, 0) }
            .Add(new MorphRenderer(lean, droop) { Sprite = Sprites.Square, Size = new(10), Weights = { [0] = 50, [1] = 100 } });

        var painter = new CornerPainter();
        game.Runtime.Draw(painter);

        // Unmorphed corners lie at 5 and 15. Half of lean moves the top ones 2 right, and droop
        // lowers the top right by 2, to (17, 13).
        Assert.Equal([new(5, 5), new(15, 5), new(17, 13), new(7, 15)], painter.Corners);
    }

    private sealed class CornerPainter : IPainter
    {
        public List<Vector2> Corners { get; } = [];

        public void Begin(Color background) => Corners.Clear();

        public void Clip(in Rect area) { }

        public void Paint(Sprite sprite, in Corner a, in Corner b, in Corner c, in Corner d, Blend blend) =>
            Corners.AddRange(a.Position, b.Position, c.Position, d.Position);

        public void Paint(in Glyph glyph) { }
    }
}
