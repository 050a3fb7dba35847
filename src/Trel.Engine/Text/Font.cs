namespace Trel.Engine;

using System.Globalization;
using System.Text;

/// <summary>A TrueType font. Only its measures are read here, all in ems; its shapes are the host's affair.</summary>
public sealed class Font : Asset
{
    private readonly Dictionary<char, GlyphMetrics> glyphs;
    private readonly Dictionary<(int Left, int Right), float> kerning;

    // Far more than a font with every script in it.
    private const int LargestFile = 64 << 20;

    /// <summary>
    /// How wide or tall a glyph may be, in ems. A host can count on it to make room; a font with a larger one is refused,
    /// since no text face has one.
    /// </summary>
    public const float LargestGlyph = 2;

    public Font(string path)
    {
        var contents = DiskFile.Read(path, LargestFile);
        var file = new FontFile(contents);
        (Path, Contents, LineHeight, CapHeight) = (path, contents, file.LineHeight, file.CapHeight);
        (glyphs, kerning) = (file.ReadGlyphs(), file.ReadKerning());
    }

    public string Path { get; }

    /// <summary>The bytes of the file as they were checked, which a host draws from rather than read the file again.</summary>
    public ReadOnlyMemory<byte> Contents { get; }

    /// <summary>From one baseline to the next.</summary>
    public float LineHeight { get; }

    /// <summary>From the baseline to the top of a capital letter.</summary>
    public float CapHeight { get; }

    internal GlyphMetrics this[char character] => glyphs.GetValueOrDefault(character);

    /// <summary>The number of the character's glyph in the file, whose outline was checked when the font was read.</summary>
    public int GlyphIndex(char character) => this[character].Index;

    internal float Kerning(char left, char right) => kerning.GetValueOrDefault((this[left].Index, this[right].Index));

    /// <summary>The character itself or the nearest that the font has; none for one that is not meant to be seen.</summary>
    internal char? Substitute(char character) => char.GetUnicodeCategory(character) switch
    {
        _ when character == '\t' => ' ',
        UnicodeCategory.Control or UnicodeCategory.Format or UnicodeCategory.NonSpacingMark => null,
        UnicodeCategory.SpaceSeparator => ' ',
        _ when glyphs.ContainsKey(character) => character,
        UnicodeCategory.Surrogate => char.IsHighSurrogate(character) ? '?' : null,
        UnicodeCategory.DashPunctuation => '-',
        _ when character == '\u2212' => '-',
        UnicodeCategory.UppercaseLetter or UnicodeCategory.LowercaseLetter => WithoutAccent(character),
        _ => '?',
    };

    private char WithoutAccent(char letter) =>
        letter.ToString().Normalize(NormalizationForm.FormD)[0] is var plain && glyphs.ContainsKey(plain) ? plain : '?';
}
