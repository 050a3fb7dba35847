namespace Trel.Engine;

/// <summary>A picture file that holds one or more sprites. Only a host ever opens it.</summary>
public sealed record TexturePage(string Path, int Width, int Height);

/// <summary>A picture: a part of a texture page.</summary>
public sealed class Sprite : Asset
{
    public required TexturePage Page { get; init; }

    /// <summary>Where it lies on its page, in pixels from the page's top left corner.</summary>
    public required Rect Pixels { get; init; }

    /// <summary>The size it was drawn for, in screen units.</summary>
    public required Vector2 Size { get; init; }

    /// <summary>The borders, in screen units, that keep their size when the picture is stretched.</summary>
    public Insets Slice { get; init; }

    /// <summary>The size that is that wide and keeps the picture's proportions.</summary>
    public Vector2 SizeAtWidth(float width) => Size * (width / Size.X);
}
