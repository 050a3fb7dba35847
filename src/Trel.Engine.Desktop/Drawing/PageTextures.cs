namespace Trel.Engine.Desktop;

using Microsoft.Xna.Framework.Graphics;

/// <summary>The textures of the sprite pages, each loaded when it is first drawn. They end with their device.</summary>
internal sealed class PageTextures(GraphicsDevice device)
{
    /// <summary>The last mipmap level at which the padding still keeps a page's sprites apart.</summary>
    public const int DeepestLevel = 4;

    private const int StripHeight = 4 << DeepestLevel;

    // By reference, because hashing a page's path for every quad would cost more than placing the quad.
    private readonly Dictionary<TexturePage, Texture2D> known = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<string, Texture2D> loaded = [];

    public Texture2D this[TexturePage page] => known.TryGetValue(page, out var texture) ? texture : known[page] = Load(page.Path);

    /// <summary>Starts a new record of the pages that are drawn, for <see cref="UnloadUndrawn"/>.</summary>
    public void Watch() => known.Clear();

    /// <summary>Unloads the pages that have not been drawn since <see cref="Watch"/>. It is only safe between frames.</summary>
    public void UnloadUndrawn()
    {
        foreach (var (file, texture) in loaded)
        {
            if (!known.ContainsValue(texture) && loaded.Remove(file))
                texture.Dispose();
        }
    }

    private Texture2D Load(string file)
    {
        if (loaded.TryGetValue(file, out var texture))
            return texture;

        using var png = new PngReader(file);
        texture = new Texture2D(device, png.Width, png.Height, mipmap: true, SurfaceFormat.Color);
        var buffer = new uint[png.Width * StripHeight];
        for (var top = 0; top < png.Height; top += StripHeight)
        {
            var pixels = buffer.AsSpan(0, png.Width * Math.Min(StripHeight, png.Height - top));
            png.Read(pixels);
            var strip = new Strip(pixels, png.Width);
            strip.Premultiply();

            // A last band may be too thin to have a row of its own at the deeper levels.
            for (var level = 0; level < Math.Min(texture.LevelCount, DeepestLevel + 1); level++, strip.Halve())
            {
                var area = new Xna.Rectangle(0, top >> level, strip.Width, strip.Height);
                if (top == 0 || area.Top < png.Height >> level)
                    texture.SetData(level, area, buffer, 0, strip.Width * strip.Height);
            }
        }

        return loaded[file] = texture;
    }
}
