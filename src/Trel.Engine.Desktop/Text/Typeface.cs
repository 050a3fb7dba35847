namespace Trel.Engine.Desktop;

using static StbTrueTypeSharp.StbTrueType;

/// <summary>The outlines in a font file.</summary>
internal sealed class Typeface(Font file) : IDisposable
{
    private readonly stbtt_fontinfo font = CreateFont(file.Contents.ToArray(), 0)
        ?? throw new InvalidDataException($"\"{file.Path}\" is not a TrueType font.");

    private byte[] sheet = [];

    /// <summary>Draws a glyph, swollen by that many pixels, inside a clear border. A blank gives none.</summary>
    /// <param name="glyph">Its number in the file, from a <see cref="Font"/> of the same file, which has checked its outline.</param>
    /// <remarks>The next one is drawn over it.</remarks>
    public unsafe Coverage? Rasterise(int glyph, float pixelsPerEm, float swell)
    {
        var scale = stbtt_ScaleForMappingEmToPixels(font, pixelsPerEm);
        int left, top, right, bottom;
        stbtt_GetGlyphBitmapBox(font, glyph, scale, scale, &left, &top, &right, &bottom);
        if (right <= left || bottom <= top)
            return null;

        var margin = (int)MathF.Ceiling(swell) + 1;
        var (width, height) = (right - left + 2 * margin, bottom - top + 2 * margin);
        if (sheet.Length < width * height)
            sheet = new byte[2 * width * height];
        Array.Clear(sheet, 0, width * height);
        var coverage = new Coverage(sheet.AsMemory(0, width * height), width, height, left - margin, top - margin);
        fixed (byte* corner = &sheet[margin * width + margin])
            stbtt_MakeGlyphBitmap(font, corner, right - left, bottom - top, width, scale, scale, glyph);

        if (swell > 0)
            coverage.Dilate(swell);
        return coverage;
    }

    public void Dispose() => font.Dispose();
}
