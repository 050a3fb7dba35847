/*
 * Checks an SVG's root element before any drawing and reduces it to the numbers that packing,
 * drawing and the manifest need. Read loads the XML and Describe takes the attributes from it. A
 * bad value surfaces as a FormatException, which Read rethrows with the file's name attached.
 * Sizes leave here scaled to pixels, while slice borders stay in the SVG's own units.
 */
namespace Trel.Bake.Atlas;

using System.Globalization;
using System.Xml;
using System.Xml.Linq;

/// <summary>An SVG file and what its root element asks of the bake. Width and height are in pixels.</summary>
public sealed record Artwork(string File, int Width, int Height, float Scale, float[] Slice, bool HasOwnPage)
{
    public string Name => Path.GetFileNameWithoutExtension(File);

    public static Artwork Read(string file)
    {
        try
        {
            return Describe(file, XElement.Load(file));
        }
        catch (Exception error) when (error is XmlException or FormatException)
        {
            throw new BrokenArtException(file, error.Message, error);
        }
    }

    private static Artwork Describe(string file, XElement root)
    {
        var (width, height) = (Positive(root, "width"), Positive(root, "height"));
        var scale = Positive(root, "data-scale", fallback: "1");
        var (pixelsWide, pixelsHigh) = (Pixels(width * scale), Pixels(height * scale));

        var hasOwnPage = root.Attribute("data-page")?.Value switch
        {
            null => false,
            "own" => true,
            _ => throw new FormatException("data-page can only be \"own\"."),
        };
        // Judged after scaling: 1100 units at scale 2 make 2200 pixels, over the limit of 2032.
        // The packer throws for such a size too, but cannot name the file.
        if (!hasOwnPage && Math.Max(pixelsWide, pixelsHigh) > Packer.LargestSprite)
            throw new FormatException($"A picture of over {Packer.LargestSprite} pixels a side needs data-page=\"own\".");

        return new Artwork(file, pixelsWide, pixelsHigh, scale, Borders(root, width, height), hasOwnPage);
    }

    private static float[] Borders(XElement root, float width, float height)
    {
        var text = root.Attribute("data-slice")?.Value ?? "0 0 0 0";
        var borders = Array.ConvertAll(text.Split(' ', StringSplitOptions.RemoveEmptyEntries), Number);
        return borders is [>= 0 and var left, >= 0 and var top, >= 0 and var right, >= 0 and var bottom]
            && left + right <= width && top + bottom <= height
            ? borders
            : throw new FormatException("data-slice must be \"left top right bottom\" and fit inside the picture.");
    }

    private static float Positive(XElement root, string attribute, string fallback = "") =>
        Number(root.Attribute(attribute)?.Value ?? fallback) is > 0 and var value
            ? value
            : throw new FormatException($"The root's {attribute} must be a plain number above zero.");

    /// <summary>
    /// NaN fails both &gt; 0 and &gt;= 0, so text such as "40px" ends in the caller's own error
    /// message.
    /// </summary>
    private static float Number(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value : float.NaN;

    /// <summary>
    /// Halves round to even, so 16.5 becomes 16, and a size of 0.3 still gets one pixel.
    /// </summary>
    private static int Pixels(float size) => Math.Max(1, (int)MathF.Round(size));
}
