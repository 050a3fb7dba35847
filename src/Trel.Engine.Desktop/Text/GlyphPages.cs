/*
 * Packs glyph coverage into square textures and answers with source rectangles as fractions of
 * them. Add asks Reserve for a spot, makes a texture if that page has none yet, and uploads there.
 * Clear forgets the layout but keeps the textures, so later glyphs overwrite them and rectangles
 * answered earlier no longer hold.
 */
namespace Trel.Engine.Desktop;

using System.Buffers;
using Microsoft.Xna.Framework.Graphics;

/// <summary>The textures on which glyphs are laid side by side, on shelves of like height. They end with their device.</summary>
internal sealed class GlyphPages(GraphicsDevice device)
{
    private const int Size = 1024;
    private const int ShelfStep = 16;

    private readonly List<Texture2D> textures = [];
    /// <summary>
    /// The newest shelf of each height, with X at its first free pixel; a full shelf is replaced
    /// and not revisited.
    /// </summary>
    private readonly Dictionary<int, Place> shelves = [];
    private Place nextShelf;

    public int PagesInUse => nextShelf.Page + 1;

    /// <summary>Stores a shape in premultiplied white, and answers where, in fractions of the texture.</summary>
    public (Texture2D Texture, Rect Source) Add(in Coverage shape)
    {
        var place = Reserve(shape.Width, shape.Height);
        if (place.Page == textures.Count)
            textures.Add(new Texture2D(device, Size, Size));

        // Each coverage byte is repeated in all four channels, so 0x80 becomes 0x80808080.
        var values = shape.Values.Span;
        var pixels = ArrayPool<uint>.Shared.Rent(values.Length);
        for (var i = 0; i < values.Length; i++)
            pixels[i] = values[i] * 0x01010101u;
        textures[place.Page].SetData(0, new(place.X, place.Y, shape.Width, shape.Height), pixels, 0, values.Length);
        ArrayPool<uint>.Shared.Return(pixels);

        var corner = new Vector2(place.X, place.Y);
        return (textures[place.Page], new Rect(corner / Size, (corner + new Vector2(shape.Width, shape.Height)) / Size));
    }

    public void Clear()
    {
        shelves.Clear();
        nextShelf = default;
    }

    private Place Reserve(int width, int height)
    {
        // Rounds up to a multiple of 16: 17 becomes 32, while 16 stays 16.
        var shelfHeight = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        if (!shelves.TryGetValue(shelfHeight, out var place) || place.X + width > Size)
        {
            place = nextShelf.Y + shelfHeight > Size ? new Place(nextShelf.Page + 1, 0, 0) : nextShelf;
            nextShelf = place with { Y = place.Y + shelfHeight };
        }

        shelves[shelfHeight] = place with { X = place.X + width };
        return place;
    }

    private readonly record struct Place(int Page, int X, int Y);
}
