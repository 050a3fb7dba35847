namespace Trel.Engine;

using System.Buffers.Binary;
using System.Text;

/// <summary>A glyph's number in its font, how far it moves the pen, and where its ink lies from the pen.</summary>
internal readonly record struct GlyphMetrics(int Index, float Advance, Rect Ink);

/// <summary>Reads measures, in ems, from the tables of a TrueType file.</summary>
internal sealed class FontFile
{
    private readonly byte[] data;
    private readonly Dictionary<string, int> tables = [];

    public FontFile(byte[] data)
    {
        this.data = data;
        for (var i = 0; i < Word(4); i++)
            tables[Encoding.ASCII.GetString(data, 12 + 16 * i, 4)] = Long(20 + 16 * i);
    }

    /// <summary>The ascent, less the descent, plus the gap between lines.</summary>
    public float LineHeight => Ems(Table("hhea") + 4) - Ems(Table("hhea") + 6) + Ems(Table("hhea") + 8);

    /// <summary>Older files do not state it, so there it is the top of the H.</summary>
    public float CapHeight => tables.TryGetValue("OS/2", out var table) && Word(table) >= 2
        ? Ems(table + 88)
        : ReadGlyphs().GetValueOrDefault('H').Ink.Max.Y;

    public Dictionary<char, GlyphMetrics> ReadGlyphs()
    {
        Dictionary<char, GlyphMetrics> glyphs = [];
        var map = FindCharacterMap();

        // Four arrays follow each other, with an entry for each run of characters: last, first, shift and list of glyphs.
        var stride = Word(map + 6);
        for (var run = map + 16; run < map + 16 + stride; run += 2)
        {
            var (last, first, shift, list) = (Word(run - 2), Word(run + stride), Word(run + 2 * stride), run + 3 * stride);
            for (var code = first; code <= last && code < char.MaxValue; code++)
            {
                var listed = Word(list) == 0 ? code : Word(list + Word(list) + 2 * (code - first));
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

        var lookups = table + Word(table + 8);
        foreach (var lookup in Offsets(lookups, 0).Where(lookup => Word(lookup) == PairLookup))
        {
            foreach (var pairs in Offsets(lookup, 4))
                ReadPairs(pairs, kerning);
        }

        return kerning;
    }

    private void ReadPairs(int table, Dictionary<(int, int), float> kerning)
    {
        const int PlainList = 1, AdvanceOnly = 4;
        var lefts = table + Word(table + 2);
        if ((Word(table), Word(lefts), Word(table + 4), Word(table + 6)) is not (PlainList, PlainList, AdvanceOnly, 0))
            return;

        foreach (var (i, rights) in Offsets(table, 8).Index())
        {
            for (var j = 0; j < Word(rights); j++)
                kerning[(Word(lefts + 4 + 2 * i), Word(rights + 2 + 4 * j))] = Ems(rights + 4 + 4 * j);
        }
    }

    private int FindCharacterMap()
    {
        const int ByRuns = 4;
        var table = Table("cmap");
        for (var i = 0; i < Word(table + 2); i++)
        {
            if (table + Long(table + 8 + 8 * i) is var map && Word(map) == ByRuns)
                return map;
        }

        throw new InvalidDataException("The font has no Unicode character map.");
    }

    private GlyphMetrics ReadGlyph(int index)
    {
        var advance = Ems(Table("hmtx") + 4 * Math.Min(index, Word(Table("hhea") + 34) - 1));
        var shape = ShapeOf(index);
        var isBlank = shape == ShapeOf(index + 1);
        return new GlyphMetrics(index, advance, isBlank ? default : new Rect(Point(shape + 2), Point(shape + 6)));
    }

    private int ShapeOf(int index) =>
        Table("glyf") + (Word(Table("head") + 50) == 0 ? 2 * Word(Table("loca") + 2 * index) : Long(Table("loca") + 4 * index));

    /// <summary>The places named by a counted list of offsets that stands <paramref name="at"/> bytes into a table.</summary>
    private IEnumerable<int> Offsets(int table, int at) =>
        Enumerable.Range(0, Word(table + at)).Select(i => table + Word(table + at + 2 + 2 * i));

    private int Table(string tag) =>
        tables.TryGetValue(tag, out var table) ? table : throw new InvalidDataException($"The font has no \"{tag}\" table.");

    private Vector2 Point(int at) => new(Ems(at), Ems(at + 2));

    private float Ems(int at) => (float)(short)Word(at) / Word(Table("head") + 18);

    private int Word(int at) => BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(at));

    private int Long(int at) => BinaryPrimitives.ReadInt32BigEndian(data.AsSpan(at));
}
