namespace Trel.Engine;

/// <summary>What a <see cref="Visual"/> draws on: the painter, with the visual's place, opacity and clipping applied.</summary>
public sealed partial class DrawContext
{
    private readonly IPainter painter;
    private Pose view;
    private Rect clip;

    internal DrawContext(IPainter painter) => this.painter = painter;

    /// <summary>From the coordinates that are drawn in to the screen. It starts as the node's own.</summary>
    public Matrix3x2 Transform { get; set; }

    /// <summary>What the groups above the visual fade it by.</summary>
    internal float Opacity { get; private set; }

    /// <summary>Where the node is drawn, which for a moving body is a little behind where it is.</summary>
    public Pose Pose { get; private set; }

    /// <summary>Draws in world coordinates from here on, as what is left behind by a moving node must.</summary>
    public void UseWorldSpace() => Transform = Project(Pose.Identity with { Position = new(0, 0, Pose.Position.Z) }, view);

    /// <summary>Draws a piece of a sprite between four corners, given in order round the outline.</summary>
    public void Quad(Sprite sprite, in Corner a, in Corner b, in Corner c, in Corner d, Blend blend = Blend.Normal)
    {
        var (p, q, r, s) = (Place(a), Place(b), Place(c), Place(d));
        if (!Rect.Bounding(p.Position, q.Position, r.Position, s.Position).Overlaps(clip))
            return;
        if (fade is { } frame)
            PaintFaded(sprite, frame, [p, q, r, s], blend);
        else
            painter.Paint(sprite, p, q, r, s, blend);
    }

    /// <summary>Stretches a whole sprite over an area.</summary>
    public void Sprite(Sprite sprite, in Rect area, Color color, Blend blend = Blend.Normal) =>
        Piece(sprite, area, Rect.Unit, color, blend);

    /// <summary>Stretches the part <paramref name="uv"/> of a sprite over an area.</summary>
    public void Piece(Sprite sprite, in Rect area, in Rect uv, Color color, Blend blend = Blend.Normal)
    {
        if (color.A <= 0 || area.Width <= 0 || area.Height <= 0)
            return;
        Quad(
            sprite,
            new Corner(area.Min, uv.Min, color),
            new Corner(new(area.Max.X, area.Min.Y), new(uv.Max.X, uv.Min.Y), color),
            new Corner(area.Max, uv.Max, color),
            new Corner(new(area.Min.X, area.Max.Y), new(uv.Min.X, uv.Max.Y), color),
            blend);
    }

    /// <summary>
    /// Fills an area with a sprite whose borders keep their size, shrinking them only where they would not fit.
    /// </summary>
    /// <param name="borderScale">The drawn size of one unit of the sprite's borders.</param>
    public void Sliced(Sprite sprite, in Rect area, Color color, float borderScale = 1, Blend blend = Blend.Normal)
    {
        var room = area.Size / Vector2.Max(sprite.Slice.Total, new Vector2(1e-6f));
        var inner = (sprite.Slice * MathF.Min(borderScale, MathF.Min(room.X, room.Y))).Shrink(area);
        var source = sprite.Slice.Shrink(new Rect(Vector2.Zero, sprite.Size));

        ReadOnlySpan<Vector2> edges = [area.Min, inner.Min, inner.Max, area.Max];
        ReadOnlySpan<Vector2> uvs = [Vector2.Zero, source.Min / sprite.Size, source.Max / sprite.Size, Vector2.One];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
                Piece(sprite, Cell(edges, column, row), Cell(uvs, column, row), color, blend);
        }
    }

    /// <summary>Draws a character whose transform leads from ems to the coordinates that are drawn in.</summary>
    public void Glyph(in Glyph glyph)
    {
        var placed = glyph with { Transform = glyph.Transform * Transform, Color = glyph.Color.Faded(Opacity) };
        var ink = new Insets(-glyph.Swell).Shrink(glyph.Font[glyph.Character].Ink).Bounding(placed.Transform);

        // A character is small beside a soft edge, and fades as a whole.
        if (fade is { } frame)
            placed = placed with { Color = placed.Color.Faded(frame.OpacityAt(ink.Centre.Y)) };
        if (placed.Color.A > 0 && ink.Overlaps(clip))
            painter.Paint(placed);
    }

    /// <summary>The flat transform that shows a pose's X and Y on the screen that <paramref name="view"/> describes.</summary>
    internal static Matrix3x2 Project(in Pose pose, in Pose view)
    {
        var turn = Quaternion.Conjugate(view.Rotation) * pose.Rotation;
        var right = Vector3.Transform(Vector3.UnitX, turn).XY() * (pose.Scale.X / view.Scale.X);
        var up = Vector3.Transform(Vector3.UnitY, turn).XY() * (pose.Scale.Y / view.Scale.Y);
        var origin = view.ToLocal(pose.Position);
        return new Matrix3x2(right.X, right.Y, up.X, up.Y, origin.X, origin.Y);
    }

    internal bool Uses(IPainter other) => painter == other;

    internal void Begin(Color background)
    {
        painter.Begin(background);
        clip = Screen.Bounds;
        fade = null;
    }

    internal void Enter(in DrawState state)
    {
        (Pose, view, Opacity, Transform, fade) = (state.Pose, state.View, state.Opacity, state.Transform, state.Fade);
        if (clip != state.Clip)
            painter.Clip(clip = state.Clip);
    }

    private static Rect Cell(ReadOnlySpan<Vector2> edges, int column, int row) =>
        new(new Vector2(edges[column].X, edges[row].Y), new Vector2(edges[column + 1].X, edges[row + 1].Y));

    private Corner Place(in Corner corner) =>
        new(Vector2.Transform(corner.Position, Transform), corner.Uv, corner.Color.Faded(Opacity));
}
