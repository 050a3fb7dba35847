namespace Trel.Bake.Atlas;

using System.Drawing;

/// <summary>Where a sprite lies on a page, and the larger cell that is its alone.</summary>
public readonly record struct Placement(int Page, Rectangle Sprite, Rectangle Cell);

/// <summary>Packs sprites onto shared pages, tallest first, each as near the top as it will go.</summary>
public static class Packer
{
    public const int PageSize = 2048;
    public const int LargestSprite = PageSize - 2 * Gutter;

    // Halved four times, a block is one texel and a gutter the half texel that filtering reaches, so no mip mixes two cells.
    private const int Block = 16;
    private const int Gutter = Block / 2;
    private const int BlocksAcross = PageSize / Block;

    /// <summary>Gives a placement for each size, in the same order.</summary>
    public static Placement[] Pack(IReadOnlyList<Size> sizes)
    {
        var skylines = new List<int[]>();
        var placements = new Placement[sizes.Count];
        foreach (var (index, size) in sizes.Index().OrderByDescending(entry => (entry.Item.Height, entry.Item.Width)))
            placements[index] = Place(skylines, size);
        return placements;
    }

    private static Placement Place(List<int[]> skylines, Size size)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(Math.Max(size.Width, size.Height), LargestSprite);
        var (columns, rows) = (Blocks(size.Width), Blocks(size.Height));
        for (var page = 0; ; page++)
        {
            if (page == skylines.Count)
                skylines.Add(new int[BlocksAcross]);

            var skyline = skylines[page];
            var (row, column) = Enumerable.Range(0, BlocksAcross - columns + 1).Min(x => (skyline[x..(x + columns)].Max(), x));
            if (row + rows > BlocksAcross)
                continue;

            Array.Fill(skyline, row + rows, column, columns);
            var cell = new Rectangle(column * Block, row * Block, columns * Block, rows * Block);
            return new Placement(page, new Rectangle(cell.X + Gutter, cell.Y + Gutter, size.Width, size.Height), cell);
        }
    }

    private static int Blocks(int pixels) => (pixels + 2 * Gutter + Block - 1) / Block;
}
