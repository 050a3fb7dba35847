namespace Trel.Window.Tests;

using System.Buffers.Binary;
using System.Text;
using Trel.Engine;
using Trel.Engine.Desktop;
using Trel.Orin.Content;

public sealed class FontTests : IDisposable
{
    // The glyph pages' side, and the margin that the largest swell takes on each side.
    private const int PageSize = 1024;
    private const int LargestSize = 256;
    private const int LargestSwell = LargestSize / 2;

    private readonly string path = Path.GetTempFileName();

    public void Dispose() => File.Delete(path);

    /// <summary>
    /// The rasteriser reads a glyph without asking where its table ends, so whatever the font's reader lets through must be
    /// safe to draw: every glyph that a character can ask for, at the largest size, with room on a page for its swell.
    /// </summary>
    [Fact]
    public void A_damaged_font_is_refused_as_it_is_read_or_else_every_glyph_draws_within_a_page()
    {
        var shipped = File.ReadAllBytes(Baked.Lettering.Path);
        var tables = Tables(shipped);
        var random = new Random(23);
        var (refused, drawn) = (0, 0);
        for (var trial = 0; trial < 120; trial++)
        {
            var (tag, start, length) = tables[random.Next(tables.Count)];
            var damaged = shipped.ToArray();
            var (from, count) = random.Next(3) switch
            {
                // The whole table, as the glyph table was randomised by hand, a run of it, or a byte or two.
                0 => (start, length),
                1 => (start + random.Next(length), random.Next(1, 64)),
                _ => (start + random.Next(length), random.Next(1, 3)),
            };
            random.NextBytes(damaged.AsSpan(from, Math.Min(count, start + length - from)));
            File.WriteAllBytes(path, damaged);

            Font font;
            try
            {
                font = new Font(path);
            }
            catch (InvalidDataException)
            {
                refused++;
                continue;
            }

            using var typeface = new Typeface(font);
            var glyphs = Enumerable.Range(0, char.MaxValue).Select(code => font.GlyphIndex((char)code)).ToHashSet();
            foreach (var glyph in glyphs)
            {
                if (typeface.Rasterise(glyph, LargestSize, swell: 0) is { } shape)
                    Assert.True(Math.Max(shape.Width, shape.Height) + 2 * LargestSwell <= PageSize, $"{tag}: glyph {glyph}");
            }

            drawn++;
        }

        // Both ends are tried.
        Assert.InRange(refused, 20, 100);
        Assert.InRange(drawn, 20, 100);
    }

    private static List<(string Tag, int Start, int Length)> Tables(byte[] font)
    {
        List<(string, int, int)> tables = [];
        for (var i = 0; i < BinaryPrimitives.ReadUInt16BigEndian(font.AsSpan(4)); i++)
        {
            var entry = font.AsSpan(12 + 16 * i);
            var (start, length) = (BinaryPrimitives.ReadInt32BigEndian(entry[8..]), BinaryPrimitives.ReadInt32BigEndian(entry[12..]));
            tables.Add((Encoding.ASCII.GetString(entry[..4]), start, length));
        }

        return tables;
    }
}
