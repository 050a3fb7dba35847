namespace Trel.Bake.Atlas;

using System.Runtime.InteropServices;
using SkiaSharp;

/// <summary>A colour with straight alpha.</summary>
public readonly record struct Pixel(byte R, byte G, byte B, byte A);

/// <summary>A grid of pixels, clear to begin with.</summary>
public sealed class Image(int width, int height)
{
    private readonly Pixel[] pixels = new Pixel[width * height];

    public ref Pixel this[int x, int y] => ref pixels[y * width + x];

    /// <summary>Copies a sprite to its place and stretches its outermost pixels to the edges of its cell.</summary>
    public void Stamp(Image sprite, Placement place)
    {
        var (area, cell) = (place.Sprite, place.Cell);
        for (var y = cell.Top; y < cell.Bottom; y++)
        {
            for (var x = cell.Left; x < cell.Right; x++)
                this[x, y] = sprite[Math.Clamp(x - area.X, 0, area.Width - 1), Math.Clamp(y - area.Y, 0, area.Height - 1)];
        }
    }

    public void SavePng(string file)
    {
        var format = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var image = SKImage.FromPixelCopy(format, MemoryMarshal.AsBytes(pixels.AsSpan()));
        using var png = image.Encode(SKEncodedImageFormat.Png, quality: 100);
        File.WriteAllBytes(file, png.AsSpan());
    }
}
