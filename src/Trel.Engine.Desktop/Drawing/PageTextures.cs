namespace Trel.Engine.Desktop;

using System.Numerics;
using Microsoft.Xna.Framework.Graphics;

/// <summary>
/// The textures of the sprite pages, each loaded when it is first drawn, or decoded ahead on another thread when the game
/// names it among its first pages. They end with their device.
/// </summary>
internal sealed class PageTextures(GraphicsDevice device, Dictionary<string, Task<DecodedPage>>? ahead = null)
{
    /// <summary>The last mipmap level at which the padding still keeps a page's sprites apart.</summary>
    public const int DeepestLevel = 4;

    private const int StripHeight = 4 << DeepestLevel;

    // By reference, because hashing a page's path for every quad would cost more than placing the quad.
    private readonly Dictionary<TexturePage, Texture2D> known = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<string, Texture2D> loaded = [];
    private Dictionary<string, Task<DecodedPage>>? ahead = ahead;

    public Texture2D this[TexturePage page] => known.TryGetValue(page, out var texture) ? texture : known[page] = Load(page.Path);

    /// <summary>Decodes pages on the thread pool, each as the bands that its texture will be filled with.</summary>
    public static Dictionary<string, Task<DecodedPage>> DecodeAhead(IEnumerable<TexturePage> pages) =>
        pages.DistinctBy(static page => page.Path).ToDictionary(static page => page.Path, static page => Task.Run(() =>
        {
            using var png = new PngReader(page.Path);
            List<PageBand> bands = [];
            ReadBands(png, (level, area, pixels, count) => bands.Add(new(level, area, pixels[..count])));
            return new DecodedPage(png.Width, png.Height, bands);
        }));

    /// <summary>Unloads the pages that have not been drawn since the last call. It is only safe between frames.</summary>
    public void UnloadIdle()
    {
        foreach (var (file, texture) in loaded)
        {
            if (!known.ContainsValue(texture) && loaded.Remove(file))
                texture.Dispose();
        }

        known.Clear();

        // What the first scene did not draw is read again when it is needed.
        ahead = null;
    }

    /// <summary>Reads a page a band of rows at a time, and hands on each band premultiplied, at every level that is filled.</summary>
    /// <param name="fill">Is given a level, an area of it, and a buffer whose first pixels fill that area.</param>
    private static void ReadBands(PngReader png, Action<int, Xna.Rectangle, uint[], int> fill)
    {
        // As many as the texture has, down to the deepest that is filled.
        var levels = Math.Min(1 + BitOperations.Log2((uint)Math.Max(png.Width, png.Height)), DeepestLevel + 1);
        var buffer = new uint[png.Width * StripHeight];
        for (var top = 0; top < png.Height; top += StripHeight)
        {
            var pixels = buffer.AsSpan(0, png.Width * Math.Min(StripHeight, png.Height - top));
            png.Read(pixels);
            var strip = new Strip(pixels, png.Width);
            strip.Premultiply();

            // A last band may be too thin to have a row of its own at the deeper levels.
            for (var level = 0; level < levels; level++, strip.Halve())
            {
                var area = new Xna.Rectangle(0, top >> level, strip.Width, strip.Height);
                if (top == 0 || area.Top < png.Height >> level)
                    fill(level, area, buffer, strip.Width * strip.Height);
            }
        }
    }

    private Texture2D Load(string file)
    {
        if (loaded.TryGetValue(file, out var texture))
            return texture;

        if (ahead?.Remove(file, out var decoding) == true)
        {
            // It throws here what reading it threw, as a page read now would.
            var page = decoding.GetAwaiter().GetResult();
            texture = new Texture2D(device, page.Width, page.Height, mipmap: true, SurfaceFormat.Color);
            foreach (var band in page.Bands)
                texture.SetData(band.Level, band.Area, band.Pixels, 0, band.Pixels.Length);
        }
        else
        {
            using var png = new PngReader(file);
            var made = texture = new Texture2D(device, png.Width, png.Height, mipmap: true, SurfaceFormat.Color);
            ReadBands(png, (level, area, pixels, count) => made.SetData(level, area, pixels, 0, count));
        }

        return loaded[file] = texture;
    }
}
