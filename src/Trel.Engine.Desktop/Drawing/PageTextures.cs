namespace Trel.Engine.Desktop;

using Microsoft.Xna.Framework.Graphics;

/// <summary>The textures of the sprite pages, each loaded when it is first drawn. They end with their device.</summary>
internal sealed class PageTextures(GraphicsDevice device)
{
    /// <summary>The last mipmap level at which the padding still keeps a page's sprites apart.</summary>
    public const int DeepestLevel = 4;

    // By reference, because hashing a page's path for every quad would cost more than placing the quad.
    private readonly Dictionary<TexturePage, Texture2D> known = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<string, Texture2D> loaded = [];

    public Texture2D this[TexturePage page] => known.TryGetValue(page, out var texture) ? texture : known[page] = Load(page.Path);

    private Texture2D Load(string file)
    {
        if (loaded.TryGetValue(file, out var texture))
            return texture;

        var bitmap = new Bitmap(file);
        bitmap.Premultiply();
        texture = new Texture2D(device, bitmap.Width, bitmap.Height, mipmap: true, SurfaceFormat.Color);
        for (var level = 0; level < Math.Min(texture.LevelCount, DeepestLevel + 1); level++)
        {
            if (level > 0)
                bitmap.Halve();
            texture.SetData(level, rect: null, bitmap.Bytes, 0, bitmap.Width * bitmap.Height * 4);
        }

        return loaded[file] = texture;
    }
}
