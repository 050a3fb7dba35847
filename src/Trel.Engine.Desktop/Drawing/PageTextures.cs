namespace Trel.Engine.Desktop;

using Microsoft.Xna.Framework.Graphics;

/// <summary>
/// The textures of the sprite pages, each loaded when it is first drawn, from what was read ahead if it was. They end with
/// their device.
/// </summary>
internal sealed class PageTextures(GraphicsDevice device, PagesAhead? ahead = null)
{
    /// <summary>The last mipmap level at which the padding still keeps a page's sprites apart.</summary>
    public const int DeepestLevel = 4;

    /// <summary>The rows that are read, and handed on, at a time.</summary>
    public const int StripHeight = 4 << DeepestLevel;

    // By reference, because hashing a page's path for every quad would cost more than placing the quad.
    private readonly Dictionary<TexturePage, Texture2D> known = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<string, Texture2D> loaded = [];

    /// <summary>Is given a level, an area of it, and a buffer whose first pixels fill that area.</summary>
    public delegate void Fill(int level, Xna.Rectangle area, uint[] pixels, int count);

    public Texture2D this[TexturePage page] => known.TryGetValue(page, out var texture) ? texture : known[page] = Load(page.Path);

    /// <summary>Reads a page a band of rows at a time, and hands on each band premultiplied, at every level that is filled.</summary>
    public static void ReadBands(PngReader png, Fill fill)
    {
        var levels = FilledLevels(png.Width, png.Height);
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

    /// <summary>Starts a new record of the pages that are drawn, for <see cref="UnloadUndrawn"/>.</summary>
    public void Watch() => known.Clear();

    /// <summary>
    /// Unloads the pages that have not been drawn since <see cref="Watch"/>, and lets go of what was read ahead and not drawn.
    /// It is only safe between frames.
    /// </summary>
    public void UnloadUndrawn()
    {
        foreach (var (file, texture) in loaded)
        {
            if (!known.ContainsValue(texture) && loaded.Remove(file))
                texture.Dispose();
        }

        ahead?.Dispose();
    }

    /// <summary>The levels of a page's texture that are filled: as many as it has, down to the deepest.</summary>
    public static int FilledLevels(int width, int height) => Math.Min(1 + int.Log2(Math.Max(width, height)), DeepestLevel + 1);

    private Texture2D Load(string file)
    {
        if (loaded.TryGetValue(file, out var texture))
            return texture;

        using var read = ahead?.Take(file);
        using var png = read is null ? new PngReader(file) : null;
        var (width, height) = read?.Size ?? (png!.Width, png.Height);
        var made = texture = new Texture2D(device, width, height, mipmap: true, SurfaceFormat.Color);
        Fill fill = (level, area, pixels, count) => made.SetData(level, area, pixels, 0, count);
        if (read is null)
            ReadBands(png!, fill);
        else
            read.Hand(fill);
        return loaded[file] = texture;
    }
}
