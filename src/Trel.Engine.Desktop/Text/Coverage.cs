namespace Trel.Engine.Desktop;

using System.Buffers;

/// <summary>How much of each pixel a shape covers, in rows from the top.</summary>
/// <param name="Left">Where its top left corner lies from the pen, in pixels to the right.</param>
/// <param name="Top">The same, in pixels downwards.</param>
internal readonly record struct Coverage(Memory<byte> Values, int Width, int Height, int Left, int Top)
{
    /// <summary>Grows the shape by that many pixels on every side, with round corners and a smooth edge.</summary>
    /// <remarks>The shape must lie further than that from the borders.</remarks>
    public void Dilate(float radius)
    {
        var values = Values.Span;
        var reach = (int)MathF.Ceiling(radius);
        var (cone, stride) = Cone(radius, reach);

        // A cone is stamped on every pixel of the rim, as high as that pixel is covered, and the highest stamp counts.
        var heights = ArrayPool<float>.Shared.Rent(values.Length + Vector<float>.Count);
        Array.Clear(heights);
        for (var at = 0; at < values.Length; at++)
        {
            if (values[at] == 0 || (values[at - 1] & values[at + 1] & values[at - Width] & values[at + Width]) == 255)
                continue;

            var lift = new Vector<float>(values[at] / 255f);
            for (var row = 0; row <= 2 * reach; row++)
            {
                var start = at + (row - reach) * Width - reach;
                for (var x = 0; x < stride; x += Vector<float>.Count)
                {
                    var stamp = new Vector<float>(cone, row * stride + x) + lift;
                    Vector.MaxNative(new Vector<float>(heights, start + x), stamp).CopyTo(heights, start + x);
                }
            }
        }

        for (var at = 0; at < values.Length; at++)
            values[at] = Math.Max(values[at], (byte)(MathF.Min(heights[at], 1) * 255));
        ArrayPool<float>.Shared.Return(heights);
    }

    // Rows are padded to whole vectors. The padding lies outside the radius, so it stamps nothing.
    private static (float[] Heights, int Stride) Cone(float radius, int reach)
    {
        var stride = (2 * reach / Vector<float>.Count + 1) * Vector<float>.Count;
        var heights = new float[(2 * reach + 1) * stride];
        for (var i = 0; i < heights.Length; i++)
            heights[i] = radius - new Vector2(i % stride - reach, i / stride - reach).Length();
        return (heights, stride);
    }
}
