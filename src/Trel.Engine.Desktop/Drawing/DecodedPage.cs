namespace Trel.Engine.Desktop;

using System.Runtime.InteropServices;

/// <summary>
/// A page read ahead of its first draw: every level of its texture that is filled, premultiplied. Its pixels are held
/// outside the collected heap, which would keep that much memory after it, so that they go back to the system as soon as the
/// texture has them.
/// </summary>
internal sealed unsafe class DecodedPage : IDisposable
{
    private readonly uint*[] levels;

    private DecodedPage(int width, int height, int levelCount)
    {
        Size = (width, height);
        levels = new uint*[levelCount];
        for (var level = 0; level < levelCount; level++)
            levels[level] = (uint*)NativeMemory.Alloc((nuint)(LevelSize(level).Width * LevelSize(level).Height), sizeof(uint));
    }

    ~DecodedPage() => Free();

    public (int Width, int Height) Size { get; }

    public static DecodedPage Read(string path)
    {
        using var png = new PngReader(path);
        var page = new DecodedPage(png.Width, png.Height, PageTextures.FilledLevels(png.Width, png.Height));
        try
        {
            PageTextures.ReadBands(png, page.Keep);
            return page;
        }
        catch
        {
            page.Dispose();
            throw;
        }
    }

    /// <summary>Hands on the pixels as <see cref="PageTextures.ReadBands"/> does, a band of rows at a time.</summary>
    public void Hand(PageTextures.Fill fill)
    {
        var buffer = new uint[Size.Width * PageTextures.StripHeight];
        for (var level = 0; level < levels.Length; level++)
        {
            var (width, height) = LevelSize(level);
            var rows = buffer.Length / width;
            for (var top = 0; top < height; top += rows)
            {
                var count = width * Math.Min(rows, height - top);
                new ReadOnlySpan<uint>(levels[level] + width * top, count).CopyTo(buffer);
                fill(level, new Xna.Rectangle(0, top, width, count / width), buffer, count);
            }
        }
    }

    public void Dispose()
    {
        Free();
        GC.SuppressFinalize(this);
    }

    private void Keep(int level, Xna.Rectangle area, uint[] pixels, int count)
    {
        var (width, height) = LevelSize(level);
        var length = Math.Min(count, width * (height - area.Top));
        pixels.AsSpan(0, length).CopyTo(new Span<uint>(levels[level] + width * area.Top, length));
    }

    private (int Width, int Height) LevelSize(int level) => (Math.Max(Size.Width >> level, 1), Math.Max(Size.Height >> level, 1));

    private void Free()
    {
        for (var level = 0; level < levels.Length; level++)
        {
            NativeMemory.Free(levels[level]);
            levels[level] = null;
        }
    }
}
