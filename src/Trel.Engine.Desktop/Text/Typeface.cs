namespace Trel.Engine.Desktop;

using static StbTrueTypeSharp.StbTrueType;

/// <summary>The outlines in a font file.</summary>
internal sealed class Typeface(string file) : IDisposable
{
    private readonly stbtt_fontinfo font =
        CreateFont(File.ReadAllBytes(file), 0) ?? throw new InvalidDataException($"\"{file}\" is not a TrueType font.");

    /// <summary>Draws a character, swollen by that many pixels, inside a clear border. A blank gives none.</summary>
    public unsafe Coverage? Rasterise(char character, float pixelsPerEm, float swell)
    {
        var scale = stbtt_ScaleForMappingEmToPixels(font, pixelsPerEm);
        int left, top, right, bottom;
        stbtt_GetCodepointBitmapBox(font, character, scale, scale, &left, &top, &right, &bottom);
        if (right <= left || bottom <= top)
            return null;

        var margin = (int)MathF.Ceiling(swell) + 1;
        var (width, height) = (right - left + 2 * margin, bottom - top + 2 * margin);
        var coverage = new Coverage(new byte[width * height], width, height, left - margin, top - margin);
        fixed (byte* corner = &coverage.Values[margin * width + margin])
            stbtt_MakeCodepointBitmap(font, corner, right - left, bottom - top, width, scale, scale, character);

        if (swell > 0)
            coverage.Dilate(swell);
        return coverage;
    }

    public void Dispose() => font.Dispose();
}
