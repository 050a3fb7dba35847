namespace Trel.Engine.Desktop;

using Microsoft.Xna.Framework.Graphics;
using Blend = Engine.Blend;

/// <summary>Draws the game's picture into the window, between dark bars where their shapes differ.</summary>
/// <param name="ahead">The pages that are being read already.</param>
internal sealed class Painter(GraphicsDevice device, PagesAhead? ahead = null) : IPainter, IDisposable
{
    private static readonly Color Bars = Color.Rgb(0x0A0820);

    private readonly PageTextures pages = new(device, ahead);
    private readonly GlyphCache glyphs = new(device);
    private readonly QuadStream stream = new(device);
    private Letterbox letterbox;
    private Xna.Rectangle window;
    private Xna.Rectangle clip;
    private Xna.Color clearing;

    public int DrawCalls => stream.DrawCalls;

    public Rect Window => letterbox.ToScreen(window);

    public void Begin(Color background)
    {
        window = device.PresentationParameters.Bounds;
        letterbox = Letterbox.Fit(window.Width, window.Height);
        clip = letterbox.Pixels;
        glyphs.BeginFrame();

        device.Viewport = new Viewport(window);

        // Clearing is far cheaper than painting over the whole picture, where the processor has to do the drawing.
        var hasBars = letterbox.Pixels != window;
        clearing = Premultiplied(hasBars ? Bars : background, Blend.Normal);
        if (hasBars)
            Paint(glyphs.Solid, Matrix3x2.CreateScale(Screen.Size), background);
    }

    public void Clip(in Rect area) => clip = Xna.Rectangle.Intersect(letterbox.ToWindow(area), window);

    public void Paint(Sprite sprite, in Corner a, in Corner b, in Corner c, in Corner d, Blend blend)
    {
        var page = new Vector2(sprite.Page.Width, sprite.Page.Height);
        Add(pages[sprite.Page], new Rect(sprite.Pixels.Min / page, sprite.Pixels.Max / page), a, b, c, d, blend);
    }

    public void Paint(in Glyph glyph)
    {
        var transform = glyph.Transform;
        var em = MathF.Max(float.Hypot(transform.M11, transform.M12), float.Hypot(transform.M21, transform.M22));
        if (em > 0 && glyph.Color.A > 0 && glyphs.Find(glyph, em * letterbox.Scale) is { } image)
            Paint(image, transform, glyph.Color);
    }

    /// <summary>Draws all that was painted since <see cref="Begin"/>.</summary>
    public void End()
    {
        // Cleared only now: a glyph or a page drawn for the first time is uploaded with a wait for all the work sent before it,
        // which the clear would be.
        device.Clear(clearing);
        stream.Flush();
    }

    /// <inheritdoc cref="PageTextures.Watch"/>
    public void WatchPages() => pages.Watch();

    /// <inheritdoc cref="PageTextures.UnloadUndrawn"/>
    public void UnloadUndrawnPages() => pages.UnloadUndrawn();

    public void Dispose()
    {
        stream.Dispose();
        glyphs.Dispose();
    }

    // A premultiplied colour with no alpha hides nothing behind it, which is all that a glow is.
    private static Xna.Color Premultiplied(Color color, Blend blend)
    {
        var alpha = Math.Clamp(color.A, 0, 1);
        var bytes = new Vector4(color.R, color.G, color.B, blend == Blend.Glow ? 0 : 1) * (alpha * 255) + new Vector4(0.5f);
        return new Xna.Color((int)bytes.X, (int)bytes.Y, (int)bytes.Z, (int)bytes.W);
    }

    private void Paint(GlyphImage image, Matrix3x2 transform, Color color)
    {
        Add(image.Texture, image.Source, At(0, 0), At(1, 0), At(1, 1), At(0, 1), Blend.Normal);

        Corner At(float x, float y) => new(Vector2.Transform(image.Area.At(new(x, y)), transform), new(x, y), color);
    }

    /// <param name="source">The part of the texture, in fractions of it from its top left corner.</param>
    private void Add(Texture2D texture, Rect source, in Corner a, in Corner b, in Corner c, in Corner d, Blend blend)
    {
        var bounds = Rect.Bounding(a.Position, b.Position, c.Position, d.Position);
        stream.Add(texture, clip, bounds, Vertex(a), Vertex(b), Vertex(c), Vertex(d));

        VertexPositionColorTexture Vertex(in Corner corner) => new(
            letterbox.ToWindow(corner.Position).WithZ(),
            Premultiplied(corner.Color, blend),
            source.At(new Vector2(corner.Uv.X, 1 - corner.Uv.Y)));
    }
}
