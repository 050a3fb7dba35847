namespace Trel.Bake.Atlas;

using System.Runtime.InteropServices;
using SkiaSharp;
using Svg.Skia;

/// <summary>Draws an SVG in floating point and dithers it down to eight bits, so that long gradients do not band.</summary>
public static class Rasteriser
{
    // Short of half a step either way, so that flat colours, clear and opaque all come out exact.
    private const float DitherDepth = 0.75f;

    private static ReadOnlySpan<byte> Bayer => [0, 8, 2, 10, 12, 4, 14, 6, 3, 11, 1, 9, 15, 7, 13, 5];

    public static Image Draw(Artwork art)
    {
        using var svg = new SKSvg();
        var picture = Load(svg, art.File);
        using var bitmap = new SKBitmap(art.Width, art.Height, SKColorType.RgbaF16, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(art.Width / picture.CullRect.Width, art.Height / picture.CullRect.Height);
        canvas.DrawPicture(picture);
        return Quantise(MemoryMarshal.Cast<byte, Half>(bitmap.GetPixelSpan()), art.Width, art.Height);
    }

    private static SKPicture Load(SKSvg svg, string file)
    {
        try
        {
            return svg.Load(file) ?? throw new FormatException("There is no picture in it.");
        }
        catch (Exception error)
        {
            // The parser has no exception type of its own, and never names the file.
            throw new BrokenArtException(file, error.Message, error);
        }
    }

    private static Image Quantise(ReadOnlySpan<Half> premultiplied, int width, int height)
    {
        var image = new Image(width, height);
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var source = premultiplied.Slice((y * width + x) * 4, 4);
                var rounding = 0.5f + DitherDepth * ((Bayer[y % 4 * 4 + x % 4] + 0.5f) / 16 - 0.5f);
                var alpha = (float)source[3];
                if (Level(alpha) == 0)
                    continue;

                image[x, y] = new Pixel(Straight(source[0]), Straight(source[1]), Straight(source[2]), Level(alpha));

                byte Straight(Half channel) => Level((float)channel / alpha);
                byte Level(float value) => (byte)Math.Clamp(value * 255 + rounding, 0, 255);
            }
        }

        return image;
    }
}
