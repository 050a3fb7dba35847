namespace Trel.Engine;

/// <summary>Draws a line through a list of points.</summary>
public sealed class LineRenderer : Visual
{
    /// <summary>Its left-to-right runs along the line.</summary>
    public required Sprite Sprite { get; set; }

    /// <summary>The line lies flat at its node's depth, whatever their Z.</summary>
    public List<Vector3> Points { get; } = [];

    /// <summary>Clear it to give the points and the width in the node's own coordinates.</summary>
    public bool InWorldSpace { get; set; } = true;

    public float Width { get; set; } = 0.1f;

    /// <summary>Whether the last point is joined to the first.</summary>
    public bool Loops { get; set; }

    /// <summary>When above 0 the sprite is not stretched but repeated this far apart, as dots or dashes.</summary>
    public float Spacing { get; set; }

    public Blend Blend { get; set; }

    internal override bool IsBlank => Points.Count < 2;

    private int Segments => Loops ? Points.Count : Points.Count - 1;

    protected internal override void Draw(DrawContext context)
    {
        var length = 0f;
        for (var i = 0; i < Segments; i++)
            length += Vector2.Distance(At(i), At(i + 1));
        if (length <= 0)
            return;

        if (InWorldSpace)
            context.UseWorldSpace();
        if (Spacing > 0)
            DrawRepeated(context, length);
        else
            DrawStretched(context, length);
    }

    private void DrawStretched(DrawContext context, float length)
    {
        var ribbon = new Ribbon(context, Sprite, Blend);
        var covered = 0f;
        for (var i = 0; i <= Segments; i++)
        {
            ribbon.Through(At(i - 1), At(i), At(i + 1), Width, covered / length, Color);
            covered += Vector2.Distance(At(i), At(i + 1));
        }
    }

    private void DrawRepeated(DrawContext context, float length)
    {
        // The spacing gives a little, so that both ends look alike and a loop has no seam.
        var step = length / MathF.Max(1, MathF.Round(length / Spacing));
        var size = Sprite.Size * (Width / Sprite.Size.Y);
        var next = step / 2;
        for (var i = 0; i < Segments; i++)
        {
            var way = At(i + 1) - At(i);
            var (span, facing) = (way.Length(), way.Normalized());
            for (; next < span; next += step)
                context.Stamp(Sprite, At(i) + facing * next, size, facing, Color, Blend);
            next -= span;
        }
    }

    private Vector2 At(int index) =>
        Points[Loops ? (index + Points.Count) % Points.Count : Math.Clamp(index, 0, Points.Count - 1)].XY();
}
