namespace Trel.Engine.Desktop;

using System.Runtime.CompilerServices;

/// <summary>A band of a picture, as rows of RGBA pixels from the top. It is changed in place.</summary>
internal ref struct Strip(Span<uint> pixels, int width)
{
    // Two channels are worked on at once, each with a spare byte above it to overflow into.
    private const uint RedAndBlue = 0x00FF00FF;

    private readonly Span<uint> pixels = pixels;

    public int Width { get; private set; } = width;

    public int Height { get; private set; } = pixels.Length / width;

    public readonly void Premultiply()
    {
        foreach (ref var pixel in pixels)
        {
            var alpha = pixel >> 24;
            if (alpha < 255)
                pixel = alpha << 24 | Scale(pixel >> 8 & 0xFF, alpha) << 8 | Scale(pixel & RedAndBlue, alpha);
        }
    }

    /// <summary>Shrinks the band to its next mipmap level.</summary>
    public void Halve()
    {
        var (right, below) = (Width > 1 ? 1 : 0, Height > 1 ? Width : 0);
        var (width, height) = (Math.Max(Width / 2, 1), Math.Max(Height / 2, 1));
        for (var y = 0; y < height; y++)
        {
            for (int x = 0, at = 2 * y * Width; x < width; x++, at += 2)
            {
                var (a, b, c, d) = (pixels[at], pixels[at + right], pixels[at + below], pixels[at + below + right]);
                pixels[y * width + x] = Average(a >> 8, b >> 8, c >> 8, d >> 8) << 8 | Average(a, b, c, d);
            }
        }

        (Width, Height) = (width, height);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint Scale(uint pair, uint alpha)
    {
        var product = pair * alpha + 0x00800080;
        return (product + (product >> 8 & RedAndBlue)) >> 8 & RedAndBlue;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint Average(uint a, uint b, uint c, uint d) =>
        ((a & RedAndBlue) + (b & RedAndBlue) + (c & RedAndBlue) + (d & RedAndBlue) + 0x00020002) >> 2 & RedAndBlue;
}
