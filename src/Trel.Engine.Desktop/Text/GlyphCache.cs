namespace Trel.Engine.Desktop;

using Microsoft.Xna.Framework.Graphics;

/// <summary>A rasterised glyph.</summary>
/// <param name="Source">Its part of the texture, in fractions from the top left corner.</param>
/// <param name="Area">Where that part is drawn, in ems from the pen.</param>
internal sealed record GlyphImage(Texture2D Texture, Rect Source, Rect Area);

/// <summary>Rasterises glyphs as they are first drawn, at a few sizes, so that a label can be scaled at no cost.</summary>
internal sealed class GlyphCache(GraphicsDevice device) : IDisposable
{
    // Sizes lie half an octave apart, and are drawn a little shrunk, which stays sharp wherever a glyph falls on the pixels.
    private const float Oversampling = 1.25f;
    private const int SmallestStep = 7;

    // At this size, a font's largest glyph, swollen as much as any is, still fits on a page.
    private const int LargestStep = 16;
    private const int SwellStepsPerPixel = 4;
    private const int UsualPages = 3;

    // Rasterising a glyph costs about as much as its square of pixels and another 32 pixels square. A frame spends about a
    // fifth of a millisecond on new sizes of glyphs that have a size at hand.
    private const float FixedCost = 32 * 32;
    private const float CostPerFrame = 96 * 96;

    private readonly Dictionary<string, Typeface> typefaces = [];
    private readonly Dictionary<Variant, GlyphImage?> images = [];
    private readonly GlyphPages pages = new(device);
    private GlyphImage? solid;
    private int pageLimit = UsualPages;
    private bool wasEmptied;
    private float spentThisFrame;

    /// <summary>A filled square of one em.</summary>
    public GlyphImage Solid => solid ??= MakeSolid();

    /// <summary>Forgets every glyph once they fill too many pages, which is only safe between frames.</summary>
    public void BeginFrame()
    {
        spentThisFrame = 0;

        // What a single frame needs must fit, or every frame would start afresh.
        if (wasEmptied)
            pageLimit = Math.Max(UsualPages, pages.PagesInUse + 1);
        wasEmptied = pages.PagesInUse > pageLimit;
        if (!wasEmptied)
            return;

        images.Clear();
        pages.Clear();
        solid = null;
    }

    /// <summary>
    /// The image for a glyph that shows at that size in the window; none for a blank. A text that grows or shrinks asks
    /// for another size on frame after frame, so once a frame has spent its share on new sizes, a size at hand stands in,
    /// scaled, until a later frame makes the right one.
    /// </summary>
    public GlyphImage? Find(in Glyph glyph, float pixelsPerEm)
    {
        var step = Math.Clamp((int)MathF.Ceiling(2 * MathF.Log2(pixelsPerEm * Oversampling)), SmallestStep, LargestStep);
        var variant = VariantOf(glyph, step);
        if (images.TryGetValue(variant, out var image))
            return image;
        if (spentThisFrame >= CostPerFrame && StandIn(glyph, step) is { } standIn)
            return standIn;

        spentThisFrame += SizeAt(step) * SizeAt(step) + FixedCost;
        return images[variant] = Make(variant, glyph.Font);
    }

    public void Dispose()
    {
        foreach (var typeface in typefaces.Values)
            typeface.Dispose();
    }

    private static float SizeAt(int step) => float.Exp2(step / 2f);

    private static Variant VariantOf(in Glyph glyph, int step)
    {
        var swell = (int)MathF.Round(Math.Clamp(glyph.Swell, 0, 0.5f) * SizeAt(step) * SwellStepsPerPixel);
        return new Variant(glyph.Font.Path, glyph.Character, step, swell);
    }

    // A size an octave larger still shrinks cleanly on a page without mipmaps; a smaller one serves from a step away, before
    // it blurs.
    private GlyphImage? StandIn(in Glyph glyph, int step)
    {
        foreach (var near in (ReadOnlySpan<int>)[step + 1, step + 2, step - 1])
        {
            if (near is >= SmallestStep and <= LargestStep && images.TryGetValue(VariantOf(glyph, near), out var image))
                return image;
        }

        return null;
    }

    private GlyphImage? Make(in Variant variant, Font font)
    {
        if (!typefaces.TryGetValue(variant.File, out var typeface))
            typefaces[variant.File] = typeface = new Typeface(font);

        var size = SizeAt(variant.Step);
        var swell = (float)variant.Swell / SwellStepsPerPixel;
        if (typeface.Rasterise(font.GlyphIndex(variant.Character), size, swell) is not { } shape)
            return null;

        // Half of the clear border is left undrawn, so that filtering never reaches a neighbour.
        var (texture, source) = pages.Add(shape);
        var pixels = new Vector2(shape.Width, shape.Height);
        var centre = new Vector2(shape.Left + pixels.X / 2, -shape.Top - pixels.Y / 2);
        var drawn = pixels - Vector2.One;
        var area = Rect.Around(centre / size, drawn / size);
        return new GlyphImage(texture, Rect.Around(source.Centre, source.Size * drawn / pixels), area);
    }

    private GlyphImage MakeSolid()
    {
        var (texture, source) = pages.Add(new Coverage(new byte[] { 255, 255, 255, 255 }, 2, 2, 0, 0));
        return new GlyphImage(texture, new Rect(source.Centre, source.Centre), Rect.Unit);
    }

    private readonly record struct Variant(string File, char Character, int Step, int Swell);
}
