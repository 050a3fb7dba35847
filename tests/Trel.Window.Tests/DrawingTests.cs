/*
 * Checks how quads are sorted into batches, how a glyph's coverage is swollen, how a PNG page
 * reaches its texture levels, and how colour tags are printed. The tests share no state, and each
 * builds its own input. Two of them compare two routes to one result: a page decoded ahead against
 * one read in bands, and pixels packed by hand against what the reader gives back.
 */
namespace Trel.Window.Tests;

using System.IO.Compression;
using System.Runtime.InteropServices;
using Trel.Engine;
using Trel.Engine.Desktop;
using Trel.Orin.Content;

public sealed class DrawingTests
{
    [Fact]
    public void Quads_share_batches_but_never_pass_under_what_they_overlap()
    {
        var batches = new Batches<int>();
        // The fixed seed gives the same layout on every run, so a failure can be repeated.
        var random = new Random(1);
        List<(Rect Area, int Batch)> placed = [];

        for (var i = 0; i < 300; i++)
        {
            var area = Rect.Around(Screen.Size * new Vector2(random.NextSingle(), random.NextSingle()), new Vector2(90));
            var batch = batches.Place(state: i % 2, area);

            Assert.Equal(i % 2, batches[batch]);
            // An earlier quad that overlaps this one may share its batch but not lie in a later
            // one, which would be drawn over it.
            Assert.DoesNotContain(placed, under => under.Area.Overlaps(area) && under.Batch > batch);
            placed.Add((area, batch));
        }

        // Two states need at least two batches. The states alternate, so a new batch at each
        // change would make 300, far over the limit.
        Assert.InRange(batches.Count, 2, 20);
    }

    [Fact]
    public void A_swollen_dot_is_a_disc_with_a_soft_edge()
    {
        const int Size = 21;
        var dot = new Coverage(new byte[Size * Size], Size, Size, 0, 0);
        dot.Values.Span[10 * Size + 10] = 255;

        dot.Dilate(4.5f);

        // The values fit 5.5 less the distance from the centre, held between 0 and 1. At distance
        // 4 that is full, at 5, as for (3, 4), it is half or 127, and at 5.66, for (4, 4),
        // nothing.
        Assert.Equal([255, 127, 127, 0], [At(4, 0), At(-5, 0), At(3, 4), At(4, 4)]);

        int At(int x, int y) => dot.Values.Span[(10 + y) * Size + 10 + x];
    }

    [Theory]
    [InlineData("bubble")]
    [InlineData("icon")]
    public void A_page_read_ahead_hands_on_every_level_as_one_read_at_its_first_draw_would(string sprite)
    {
        var path = Baked.Art[sprite].Page.Path;
        using var png = new PngReader(path);
        using var ahead = DecodedPage.Read(path);

        var drawn = Levels(fill => PageTextures.ReadBands(png, fill));
        // Levels count from 0, hence one more than the deepest.
        Assert.Equal(PageTextures.DeepestLevel + 1, drawn.Count);
        Assert.Equal(drawn, Levels(ahead.Hand));

        // Each level, whole and in order from its top row.
        static Dictionary<int, List<uint>> Levels(Action<PageTextures.Fill> read)
        {
            Dictionary<int, List<uint>> levels = [];
            read((level, area, pixels, count) =>
            {
                var rows = levels.TryGetValue(level, out var kept) ? kept : levels[level] = [];
                // The pixels kept so far must equal those above the new band, so a gap, a repeat
                // or a swapped band fails. After two rows of width 4, the next band must start at
                // row 2, with 8 kept.
                Assert.Equal((0, rows.Count, count), (area.X, area.Y * area.Width, area.Width * area.Height));
                rows.AddRange(pixels.AsSpan(0, count));
            });
            return levels;
        }
    }

    /// <summary>
    /// The tag's FF8000 becomes 255;128;0 and its last two digits leave no trace. The closing tag
    /// restores the default text colour.
    /// </summary>
    [Theory]
    [InlineData(false, "a b c")]
    [InlineData(true, "a \e[38;2;255;128;0mb\e[39m c")]
    public void Colour_tags_in_the_log_become_colours_or_are_dropped(bool inColour, string expected) =>
        Assert.Equal(expected, Terminal.Render("a <color=#FF8000FF>b</color> c", inColour));

    [Fact]
    public void A_page_is_read_from_its_chunks_however_the_file_splits_them_and_a_cut_one_is_refused()
    {
        uint[] pixels = [0xFF0000FF, 0x8000FF00, 0x00FF0000, 0xFFFFFFFF, 0x01020304, 0xFF808080];
        var rows = new MemoryStream();
        using (var packer = new ZLibStream(rows, CompressionLevel.Optimal))
        {
            // The first row as it is, the second as its difference from the one above.
            packer.WriteByte(0);
            packer.Write(MemoryMarshal.AsBytes(pixels.AsSpan(0, 3)));
            packer.WriteByte(2);
            for (var i = 3; i < 6; i++)
                packer.Write(BitConverter.GetBytes(Difference(pixels[i], pixels[i - 3])));
        }

        // Taken only once the packer is disposed of, which writes out the end of the compressed
        // data.
        var packed = rows.ToArray();
        var file = new MemoryStream();
        file.Write([0x89, .. "PNG\r\n\x1a\n"u8]);
        // Width 3, height 2, then 8 bits to a channel and colour type 6, which is red, green, blue
        // and alpha.
        Chunk("IHDR", [0, 0, 0, 3, 0, 0, 0, 2, 8, 6, 0, 0, 0]);
        Chunk("tEXt", "Software\0none"u8);
        Chunk("IDAT", packed.AsSpan(..5));
        // An empty chunk between the two halves must not be taken for the end of the data.
        Chunk("IDAT", []);
        Chunk("IDAT", packed.AsSpan(5..));
        Chunk("IEND", []);

        var folder = Directory.CreateTempSubdirectory("trel-page-");
        try
        {
            var path = Path.Combine(folder.FullName, "page.png");
            File.WriteAllBytes(path, file.ToArray());
            var read = new uint[6];
            using (var page = new PngReader(path))
            {
                Assert.Equal((3, 2), (page.Width, page.Height));
                page.Read(read);
            }

            Assert.Equal(pixels, read);

            // Cut in the middle of the last rows.
            File.WriteAllBytes(path, file.ToArray()[..^(16 + (packed.Length - 5) / 2)]);
            // The 16 bytes cut are the whole closing chunk, 12, and the last data chunk's
            // checksum, 4. Opening and reading are both inside, so either may refuse.
            Assert.Throws<InvalidDataException>(() =>
            {
                using var page = new PngReader(path);
                page.Read(read);
            });
        }
        finally
        {
            folder.Delete(recursive: true);
        }

        void Chunk(string type, ReadOnlySpan<byte> contents)
        {
            file.Write([(byte)(contents.Length >> 24), (byte)(contents.Length >> 16), (byte)(contents.Length >> 8), (byte)contents.Length]);
            file.Write(System.Text.Encoding.ASCII.GetBytes(type));
            file.Write(contents);
            file.Write([0, 0, 0, 0]);
        }

        // Subtracts byte by byte, wrapping at 256 as the PNG filter does: 3 less 255 is stored as
        // 4.
        static uint Difference(uint pixel, uint above)
        {
            var (a, b) = (BitConverter.GetBytes(pixel), BitConverter.GetBytes(above));
            return BitConverter.ToUInt32([(byte)(a[0] - b[0]), (byte)(a[1] - b[1]), (byte)(a[2] - b[2]), (byte)(a[3] - b[3])]);
        }
    }
}
