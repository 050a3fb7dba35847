namespace Trel.Engine;

public sealed partial class DrawContext
{
    /// <summary>Room for a quad cut by two levels, which adds at most one corner each.</summary>
    private const int MostCorners = 8;

    private ScreenFrame? fade;

    /// <summary>
    /// Paints a quad whose corners are placed on the screen, faded by a frame's soft edges. The colours of its corners are
    /// blended in a straight line, so a quad that reaches over a bend of the fade is cut there into pieces that do not.
    /// </summary>
    private void PaintFaded(Sprite sprite, in ScreenFrame frame, ReadOnlySpan<Corner> quad, Blend blend)
    {
        var (low, high) = (quad[0].Position.Y, quad[0].Position.Y);
        foreach (var corner in quad)
            (low, high) = (MathF.Min(low, corner.Position.Y), MathF.Max(high, corner.Position.Y));

        Span<float> bends = stackalloc float[4];
        frame.Bends(bends);
        if (frame.OpacityAt(low) >= 1 && frame.OpacityAt(high) >= 1 && !Crosses(bends, low, high))
        {
            painter.Paint(sprite, quad[0], quad[1], quad[2], quad[3], blend);
            return;
        }

        Span<Corner> piece = stackalloc Corner[MostCorners];
        Span<Corner> half = stackalloc Corner[MostCorners];
        var from = low;
        foreach (var bend in bends)
        {
            if (bend > from && bend < high)
            {
                PaintPiece(sprite, frame, quad, from, bend, half, piece, blend);
                from = bend;
            }
        }

        PaintPiece(sprite, frame, quad, from, high, half, piece, blend);
    }

    private static bool Crosses(ReadOnlySpan<float> bends, float low, float high)
    {
        foreach (var bend in bends)
        {
            if (bend > low && bend < high)
                return true;
        }

        return false;
    }

    /// <summary>Paints the part of a quad that lies between two heights, as one or two quads.</summary>
    private void PaintPiece(
        Sprite sprite,
        in ScreenFrame frame,
        ReadOnlySpan<Corner> quad,
        float low,
        float high,
        Span<Corner> half,
        Span<Corner> piece,
        Blend blend)
    {
        // Between two bends the opacity is a straight line, or nothing beyond a hard edge.
        if (frame.OpacityAt((low + high) / 2) <= 0)
            return;

        var count = Cut(Cut(quad, half, low, keepAbove: true), piece, high, keepAbove: false).Length;
        if (count < 3)
            return;
        for (var i = 0; i < count; i++)
            piece[i] = piece[i] with { Color = piece[i].Color.Faded(frame.OpacityAt(piece[i].Position.Y)) };

        // A fan of quads, the last of which may fold one corner onto the next.
        for (var i = 1; i + 1 < count; i += 2)
            painter.Paint(sprite, piece[0], piece[i], piece[i + 1], piece[Math.Min(i + 2, count - 1)], blend);
    }

    /// <summary>
    /// The part of an outline on one side of a level, in the same order round. A corner on the level is kept once, and an
    /// edge gains a corner only where it truly crosses.
    /// </summary>
    private static Span<Corner> Cut(ReadOnlySpan<Corner> outline, Span<Corner> into, float level, bool keepAbove)
    {
        var count = 0;
        for (var i = 0; i < outline.Length; i++)
        {
            var (a, b) = (outline[i], outline[(i + 1) % outline.Length]);
            var (inA, inB) = (Inside(a, level, keepAbove), Inside(b, level, keepAbove));
            if (inA >= 0)
                into[count++] = a;
            if (inA * inB < 0)
                into[count++] = Between(a, b, inA / (inA - inB));
        }

        return into[..count];
    }

    /// <summary>How far a corner lies on the kept side of a level, or less than 0 on the other.</summary>
    private static float Inside(in Corner corner, float level, bool keepAbove) =>
        keepAbove ? corner.Position.Y - level : level - corner.Position.Y;

    private static Corner Between(in Corner a, in Corner b, float share) => new(
        Vector2.Lerp(a.Position, b.Position, share), Vector2.Lerp(a.Uv, b.Uv, share), Color.Lerp(a.Color, b.Color, share));
}
