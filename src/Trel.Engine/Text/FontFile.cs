namespace Trel.Engine;

using System.Buffers.Binary;
using System.Text;

/// <summary>A glyph's number in its font, how far it moves the pen, and where its ink lies from the pen.</summary>
internal readonly record struct GlyphMetrics(int Index, float Advance, Rect Ink);

/// <summary>
/// Reads measures, in ems, from the tables of a TrueType file, and checks every outline that a host may draw. Each read
/// stays inside the table that it belongs to, so that a damaged file is refused here, as it is opened, and never reaches a
/// host's rasteriser, which reads a glyph the same way without asking where the file ends.
/// </summary>
internal sealed class FontFile
{
    // A part of a composite glyph may itself be one; a circle of them would never end.
    private const int DeepestComposite = 8;

    // Far more than a font with every script in it lists.
    private const int MostKerningSteps = 1 << 20;

    private readonly Dictionary<string, Bounded> tables = [];
    private readonly int unitsPerEm;
    private readonly int glyphCount;
    private readonly int metricsCount;
    private readonly bool hasLongOffsets;

    // How deeply each glyph that has been checked nests composites; -1 while its parts are being checked.
    private readonly Dictionary<int, int> depths = [];
    private int kerningStepsLeft = MostKerningSteps;

    public FontFile(byte[] data)
    {
        var file = new Bounded(data, "file", 0, data.Length);
        for (var i = 0; i < file.Word(4); i++)
        {
            var entry = 12 + 16 * i;
            var tag = Encoding.ASCII.GetString(file.Bytes(entry, 4));
            var (start, length) = (file.Long(entry + 8), file.Long(entry + 12));
            if (start < 0 || length < 0 || start > data.Length - length)
                throw new InvalidDataException($"The font's \"{tag}\" table lies outside the file.");

            // Where a tag is given twice, the first counts, as it does for the rasteriser.
            tables.TryAdd(tag, new Bounded(data, tag, start, length));
        }

        unitsPerEm = Table("head").Word(18) is >= 16 and <= 16384 and var units
            ? units
            : throw new InvalidDataException("The font's em is not of 16 to 16384 units.");
        hasLongOffsets = Table("head").Word(50) switch
        {
            0 => false,
            1 => true,
            _ => throw new InvalidDataException("The font's glyph offsets are of no known kind."),
        };
        glyphCount = Table("maxp").Word(4);
        metricsCount = Table("hhea").Word(34) is > 0 and var count && count <= glyphCount
            ? count
            : throw new InvalidDataException("The font has no glyphs, or more advances than glyphs.");

        // The last of each list, so that every glyph's own entries are known to be there.
        _ = Table("hmtx").Word(4 * metricsCount - 2);
        _ = hasLongOffsets ? Table("loca").Long(4 * glyphCount) : Table("loca").Word(2 * glyphCount);
    }

    /// <summary>The ascent, less the descent, plus the gap between lines.</summary>
    public float LineHeight => Ems(Table("hhea"), 4) - Ems(Table("hhea"), 6) + Ems(Table("hhea"), 8);

    /// <summary>Older files do not state it, so there it is the top of the H.</summary>
    public float CapHeight => tables.TryGetValue("OS/2", out var table) && table.Word(0) >= 2
        ? Ems(table, 88)
        : ReadGlyphs().GetValueOrDefault('H').Ink.Max.Y;

    /// <summary>Every character that the font maps, with its glyph, each of which is checked.</summary>
    public Dictionary<char, GlyphMetrics> ReadGlyphs()
    {
        // A character that the font lacks is drawn as its first glyph.
        _ = CheckOutline(0, depth: 0);

        // Four arrays follow each other, with an entry for each run of characters: last, first, shift and list of glyphs.
        Dictionary<char, GlyphMetrics> glyphs = [];
        var map = FindCharacterMap();
        var runs = map.Word(6) / 2;
        for (var (run, end) = (0, -1); run < runs; run++)
        {
            var (last, first, shift) = (map.Word(14 + 2 * run), map.Word(16 + 2 * (runs + run)), map.Word(16 + 2 * (2 * runs + run)));
            var list = 16 + 2 * (3 * runs + run);
            if (first > last || first <= end)
                throw new InvalidDataException("The font's character map is out of order.");
            end = last;

            for (var code = first; code <= last && code < char.MaxValue; code++)
            {
                var listed = map.Word(list) == 0 ? code : map.Word(list + map.Word(list) + 2 * (code - first));
                if (listed != 0 && ((listed + shift) & 0xFFFF) is > 0 and var index)
                    glyphs[(char)code] = ReadGlyph(index);
            }
        }

        return glyphs;
    }

    /// <summary>The kerning that is listed pair by pair. Kerning by classes of glyphs is passed over.</summary>
    public Dictionary<(int Left, int Right), float> ReadKerning()
    {
        const int PairLookup = 2;
        Dictionary<(int, int), float> kerning = [];
        if (!tables.TryGetValue("GPOS", out var table))
            return kerning;

        var lookups = table.From(table.Word(8));
        foreach (var lookup in Offsets(lookups, 0))
        {
            if (lookup.Word(0) != PairLookup)
                continue;
            foreach (var pairs in Offsets(lookup, 4))
                ReadPairs(pairs, kerning);
        }

        return kerning;
    }

    private void ReadPairs(Bounded table, Dictionary<(int, int), float> kerning)
    {
        const int PlainList = 1, AdvanceOnly = 4;
        var lefts = table.From(table.Word(2));
        if ((table.Word(0), lefts.Word(0), table.Word(4), table.Word(6)) is not (PlainList, PlainList, AdvanceOnly, 0))
            return;

        foreach (var (i, rights) in Offsets(table, 8).Index())
        {
            for (var j = 0; j < rights.Word(0); j++)
            {
                StepThroughKerning();
                kerning[(lefts.Word(4 + 2 * i), rights.Word(2 + 4 * j))] = Ems(rights, 4 + 4 * j);
            }
        }
    }

    /// <summary>The first map by runs of Unicode characters. One of that kind is also what the rasteriser needs to start.</summary>
    private Bounded FindCharacterMap()
    {
        const int ByRuns = 4;
        var table = Table("cmap");
        for (var i = 0; i < table.Word(2); i++)
        {
            var (platform, encoding, offset) = (table.Word(4 + 8 * i), table.Word(6 + 8 * i), table.Long(8 + 8 * i));
            if ((platform == 0 || (platform == 3 && encoding is 1 or 10)) && table.From(offset) is var map && map.Word(0) == ByRuns)
                return map;
        }

        throw new InvalidDataException("The font has no Unicode character map.");
    }

    private GlyphMetrics ReadGlyph(int index)
    {
        _ = CheckOutline(index, depth: 0);
        var advance = Ems(Table("hmtx"), 4 * Math.Min(index, metricsCount - 1));
        return new GlyphMetrics(index, advance, OutlineOf(index) is { } shape ? new Rect(Point(shape, 2), Point(shape, 6)) : default);
    }

    /// <summary>The glyph's own bytes; none for a blank.</summary>
    private Bounded? OutlineOf(int index)
    {
        if (index >= glyphCount)
            throw new InvalidDataException($"The font has no glyph {index}, which it names.");

        var loca = Table("loca");
        var (start, end) = hasLongOffsets ? (loca.Long(4 * index), loca.Long(4 * index + 4)) : (2 * loca.Word(2 * index), 2 * loca.Word(2 * index + 2));
        if (start == end)
            return null;
        return start >= 0 && start < end
            ? Table("glyf").Part(start, end - start)
            : throw new InvalidDataException($"The font's glyph {index} ends before it begins.");
    }

    /// <summary>
    /// Reads an outline as the rasteriser will: a box that is small enough to draw, and either contours whose points lie in
    /// or near the box, or parts that are other glyphs, placed by an offset.
    /// </summary>
    /// <returns>How deeply it nests composite glyphs.</returns>
    private int CheckOutline(int index, int depth)
    {
        if (depths.TryGetValue(index, out var known))
            return known >= 0 ? known : throw new InvalidDataException($"The font's glyph {index} is a part of itself.");
        if (depth > DeepestComposite)
            throw new InvalidDataException($"The font's glyph {index} is a part of too many composites inside each other.");
        if (OutlineOf(index) is not { } shape)
            return depths[index] = 0;

        var (left, bottom, right, top) = (shape.Short(2), shape.Short(4), shape.Short(6), shape.Short(8));
        if (left > right || bottom > top || Math.Max(right - left, top - bottom) > Font.LargestGlyph * unitsPerEm)
            throw new InvalidDataException($"The font's glyph {index} has a box of {left}, {bottom} to {right}, {top}.");

        depths[index] = -1;
        var nesting = shape.Short(0) switch
        {
            >= 0 and var contours => CheckContours(index, shape, contours, (left, bottom, right, top), reach: unitsPerEm),
            -1 => CheckParts(shape, depth),
            _ => throw new InvalidDataException($"The font's glyph {index} is of no known kind."),
        };
        return nesting <= DeepestComposite
            ? depths[index] = nesting
            : throw new InvalidDataException($"The font's glyph {index} nests too many composites inside each other.");
    }

    private static int CheckContours(int index, Bounded shape, int contours, (int Left, int Bottom, int Right, int Top) box, int reach)
    {
        const int OneByteX = 2, OneByteY = 4, Repeated = 8, SameOrPlusX = 16, SameOrPlusY = 32;
        if (contours == 0)
            return 0;

        var points = 0;
        for (var contour = 0; contour < contours; contour++)
        {
            points = shape.Word(10 + 2 * contour) is var last && last >= points
                ? last + 1
                : throw new InvalidDataException($"The font's glyph {index} has its contours out of order.");
        }

        var at = 10 + 2 * contours;
        at += 2 + shape.Word(at);
        var flags = new byte[points];
        for (var (point, repeats, flag) = (0, 0, 0); point < points; point++)
        {
            if (repeats > 0)
            {
                repeats--;
            }
            else
            {
                flag = shape.Byte(at++);
                if ((flag & Repeated) != 0)
                    repeats = shape.Byte(at++);
            }

            flags[point] = (byte)flag;
        }

        // The box holds the curves, and the points off them may stand a little outside it.
        at = CheckCoordinates(index, shape, at, flags, OneByteX, SameOrPlusX, box.Left - reach, box.Right + reach);
        CheckCoordinates(index, shape, at, flags, OneByteY, SameOrPlusY, box.Bottom - reach, box.Top + reach);
        return 0;
    }

    /// <returns>Where the coordinates end.</returns>
    private static int CheckCoordinates(int index, Bounded shape, int at, byte[] flags, int oneByte, int sameOrPlus, int least, int most)
    {
        var value = 0;
        foreach (var flag in flags)
        {
            if ((flag & oneByte) != 0)
            {
                value += (flag & sameOrPlus) != 0 ? shape.Byte(at) : -shape.Byte(at);
                at++;
            }
            else if ((flag & sameOrPlus) == 0)
            {
                value += shape.Short(at);
                at += 2;
            }

            if (value < least || value > most)
                throw new InvalidDataException($"The font's glyph {index} has a point far outside its box.");
        }

        return at;
    }

    private int CheckParts(Bounded shape, int depth)
    {
        const int WordOffsets = 1, ByOffset = 2, Scale = 8, More = 32, TwoScales = 64, Matrix = 128;
        var (at, deepest, flags) = (10, 0, More);
        while ((flags & More) != 0)
        {
            (flags, var part) = (shape.Word(at), shape.Word(at + 2));
            if ((flags & ByOffset) == 0)
                throw new InvalidDataException("The font places a part of a glyph by matching points, which is not drawn.");

            var size = (flags & WordOffsets) != 0 ? 4 : 2;
            size += (flags & Scale) != 0 ? 2 : (flags & TwoScales) != 0 ? 4 : (flags & Matrix) != 0 ? 8 : 0;
            _ = shape.Bytes(at + 4, size);
            at += 4 + size;
            deepest = Math.Max(deepest, 1 + CheckOutline(part, depth + 1));
        }

        return deepest;
    }

    private void StepThroughKerning()
    {
        if (--kerningStepsLeft < 0)
            throw new InvalidDataException("The font lists more kerning than any font has.");
    }

    /// <summary>The tables named by a counted list of offsets that stands <paramref name="at"/> bytes into a table.</summary>
    private IEnumerable<Bounded> Offsets(Bounded table, int at)
    {
        for (var i = 0; i < table.Word(at); i++)
        {
            StepThroughKerning();
            yield return table.From(table.Word(at + 2 + 2 * i));
        }
    }

    private Bounded Table(string tag) =>
        tables.TryGetValue(tag, out var table) ? table : throw new InvalidDataException($"The font has no \"{tag}\" table.");

    private Vector2 Point(Bounded table, int at) => new(Ems(table, at), Ems(table, at + 2));

    private float Ems(Bounded table, int at) => (float)table.Short(at) / unitsPerEm;

    /// <summary>A part of the file, which refuses a read that would go past its end.</summary>
    private readonly struct Bounded(byte[] data, string tag, int start, int length)
    {
        public Bounded Part(int at, int count) => new(data, tag, start + Offset(at, count), count);

        public Bounded From(int at) => Part(at, length - Math.Clamp(at, 0, length));

        public ReadOnlySpan<byte> Bytes(int at, int count) => data.AsSpan(start + Offset(at, count), count);

        public int Byte(int at) => Bytes(at, 1)[0];

        public int Word(int at) => BinaryPrimitives.ReadUInt16BigEndian(Bytes(at, 2));

        public short Short(int at) => BinaryPrimitives.ReadInt16BigEndian(Bytes(at, 2));

        public int Long(int at) => BinaryPrimitives.ReadInt32BigEndian(Bytes(at, 4));

        private int Offset(int at, int count) => at >= 0 && count >= 0 && count <= length - at
            ? at
            : throw new InvalidDataException($"The font's \"{tag}\" table ends before its contents do.");
    }
}
