namespace Trel.Engine;

public sealed partial class Label
{
    /// <summary>The colour round the letters; there is no outline while it is clear.</summary>
    public Color Outline { get; set; }

    /// <summary>In ems.</summary>
    public float OutlineWidth { get; set; } = 0.08f;

    /// <summary>The colour of a copy of the letters, outline and all, that lies behind them; none while it is clear.</summary>
    public Color Shadow { get; set; }

    /// <summary>In ems.</summary>
    public Vector2 ShadowOffset { get; set; } = new(0, -0.07f);

    internal bool ShowsCaret { get; set; }

    protected internal override void Draw(DrawContext context)
    {
        if (Font is not { } font || Size <= 0)
            return;

        var topLeft = Bounds.At(Vector2.UnitY);
        var fromEms = Matrix3x2.CreateScale(drawnSize) * Matrix3x2.CreateTranslation(topLeft) * context.Transform;
        var swell = Outline.A > 0 ? OutlineWidth : 0;

        // Layer by layer, so that no letter's outline bites into its neighbour.
        context.Transform = Matrix3x2.CreateTranslation(ShadowOffset) * fromEms;
        if (Shadow.A > 0)
            DrawLayer(context, font, Shadow, swell);

        context.Transform = fromEms;
        if (Outline.A > 0)
            DrawLayer(context, font, Outline, swell);
        DrawLayer(context, font, paint: null, swell: 0);

        if (ShowsCaret)
            DrawCaret(context, font);
    }

    /// <summary>Draws a bar without the blank before it, which would look like a typed space.</summary>
    private void DrawCaret(DrawContext context, Font font)
    {
        var place = Matrix3x2.CreateTranslation(layout.End.X - font['|'].Ink.Min.X, layout.End.Y);
        context.Glyph(new Glyph(font, '|', place, Color, Swell: 0));
    }

    /// <param name="paint">None for each letter's own colour.</param>
    private void DrawLayer(DrawContext context, Font font, Color? paint, float swell)
    {
        foreach (ref readonly var letter in layout.Letters)
        {
            if (letter is not { Pen: { } pen, Style: { Scale: > 0 } style })
                continue;

            var own = style.Color?.Faded(Color.A) ?? Color;
            var place = Matrix3x2.CreateScale(style.Scale) * Matrix3x2.CreateTranslation(pen);
            var weight = style.IsBold ? TextLayout.Boldness : 0;

            // What lies under a letter fades sooner than the letter, or it would show through and muddy it.
            var seen = own.A * context.Opacity;
            var glyph = new Glyph(font, letter.Character, place, paint?.Faded(own.A * seen * seen) ?? own, swell + weight);
            if (letter.Character != ' ')
                context.Glyph(glyph);
            if (style.IsUnderlined && letter.Advance > 0)
                context.Glyph(glyph with { Character = '_', Transform = Underline(font, letter.Advance / style.Scale) * place });
        }
    }

    /// <summary>Stretches an underscore a little beyond a letter's width, so that neighbours join without a seam.</summary>
    private static Matrix3x2 Underline(Font font, float width)
    {
        const float Overlap = 0.03f;
        var ink = font['_'].Ink;
        var stretch = (width + 2 * Overlap) / MathF.Max(ink.Width, Overlap);
        return new Matrix3x2(stretch, 0, 0, 1, -Overlap - ink.Min.X * stretch, 0);
    }
}
