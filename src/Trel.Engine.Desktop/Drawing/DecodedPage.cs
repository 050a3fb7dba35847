namespace Trel.Engine.Desktop;

/// <summary>A page read ahead of its first draw: the bands of each level of its texture, premultiplied.</summary>
internal sealed record DecodedPage(int Width, int Height, IReadOnlyList<PageBand> Bands);

/// <summary>The pixels of one area of one mipmap level.</summary>
internal readonly record struct PageBand(int Level, Xna.Rectangle Area, uint[] Pixels);
