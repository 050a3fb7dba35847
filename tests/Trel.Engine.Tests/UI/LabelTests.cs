/*
 * Checks how a Label turns tagged text into glyphs and how it measures, wraps, shrinks and layers
 * them. The tests share one label, made at size 100 under the canvas root. They change its
 * properties, then either read PreferredSize and Bounds or call Draw and inspect the glyphs in the
 * order they were painted. Expected distances are in canvas units and depend on the metrics of the
 * Lilita font.
 */
namespace Trel.Engine.Tests.UI;

public sealed class LabelTests : UiTest
{
    private readonly Label label;

    public LabelTests() => label = Root.Child("Label").Add(new Label { Font = Lilita, Size = 100 });

    /// <summary>
    /// Spaces paint no glyph, so they are missing from the expected text. An underlined character
    /// is followed by its own underscore, and an underlined space leaves only the underscore: "a b"
    /// gives "a_", "_", "b_". Malformed or unmatched tags stay as plain text. In the last row ő
    /// falls back to o, and the emoji gives one question mark although it is two UTF-16 units.
    /// </summary>
    [Theory]
    [InlineData("<b>a<color=#FF0000FF>b</b>c</color>", "abc")]
    [InlineData("<size=50%>a</size><size=#50%>b</size><space=#-1em><voffset=1.5em>c</voffset>", "abc")]
    [InlineData("<i>a</b><size=big%><color=#F00><", "<i>a</b><size=big%><color=#F00><")]
    [InlineData("1<2<b>3</b>", "1<23")]
    [InlineData("<u>a b</u>c", "a__b_c")]
    [InlineData("1\u202F000\u200E\r\n\u0151\u4E2D\U0001F600", "1000o??")]
    public void Tags_are_obeyed_and_all_else_shows_as_well_as_the_font_allows(string text, string shown)
    {
        (label.Text, label.Size) = (text, 20);

        Assert.Equal(shown, Draw().Text);
    }

    [Fact]
    public void A_closing_tag_restores_the_style_outside_it()
    {
        // The label's alpha multiplies the tag colours too, so doubling it with Faded(2) below
        // brings each colour back to full opacity for the comparison.
        label.Color = Color.White.Faded(0.5f);
        label.Text = "<color=#FF0000FF>H<color=#0000FFFF><size=#200%><b>H</b></size></color>"
            + "<voffset=#1em>H</voffset></color><space=#2em>H";

        var glyphs = Draw().Glyphs;

        Assert.Equal([Color.Red, Color.Blue, Color.Red, Color.White], glyphs.Select(glyph => glyph.Color.Faded(2)));
        Assert.Equal([100, 200, 100, 100], glyphs.Select(glyph => glyph.Transform.M11));
        Assert.Equal([false, true, false, false], glyphs.Select(glyph => glyph.Swell > 0));
        var pens = glyphs.ConvertAll(glyph => glyph.Transform.Translation);
        Assert.Equal(100, pens[2].Y - pens[3].Y, 0.01f);
        // The third H stands one H advance plus the 2em space before the fourth. Taking off the
        // advance between the first two, also at size 100, leaves 2 × 100 = 200.
        Assert.Equal(200, pens[3].X - pens[2].X - (pens[1].X - pens[0].X), 0.01f);
    }

    [Fact]
    public void A_label_is_centred_by_its_capitals_and_kerned()
    {
        var apart = WidthOf("A") + WidthOf("V");

        Assert.True(WidthOf("AV") < apart - 1);
        // The text is still "AV" from the last WidthOf call. The pen sits on the baseline, so
        // centring capitals 70.4 high at size 100 puts it 35.2 below the middle.
        var pen = Draw().Glyphs[0].Transform.Translation;
        Assert.Equal(Middle.X - label.PreferredSize.X / 2, pen.X, 0.01f);
        Assert.Equal(Middle.Y - 70.4f / 2, pen.Y, 0.01f);
    }

    [Theory]
    [InlineData("one one", 2)]
    [InlineData("one\u202Fone", 1)]
    [InlineData("one\n\none one", 4)]
    public void Lines_break_at_spaces_when_the_rectangle_narrows(string text, int lines)
    {
        var word = WidthOf("one");
        // Called only to set the text; the width is not needed.
        WidthOf(text);

        label.Node.Sized(word, 100);

        // The first line counts 100 and each further one 114.3, so four lines, one of them empty,
        // give 442.9.
        Assert.Equal(100 + (lines - 1) * 114.3f, label.PreferredSize.Y, 0.01f);
    }

    [Theory]
    [InlineData("1234567890")]
    [InlineData("Get your moves back and a fresh board")]
    public void A_long_text_shrinks_until_it_just_fits(string text)
    {
        label.Node.Sized(300, 120);
        (label.Text, label.ShrinksToFit) = (text, true);

        var share = label.Bounds.Size / new Vector2(300, 120);

        // The fuller axis must lie between 85% and 100% of the rectangle, so shrinking too far
        // fails as well as overflowing.
        Assert.InRange(MathF.Max(share.X, share.Y), 0.85f, 1);
    }

    [Fact]
    public void All_shadows_are_drawn_before_all_outlines_and_those_before_all_fills()
    {
        (label.Text, label.Shadow, label.Outline) = ("ab", Color.Black, Color.Red);

        var colors = Draw().Glyphs.Select(glyph => glyph.Color);
        Assert.Equal([Color.Black, Color.Black, Color.Red, Color.Red, Color.White, Color.White], colors);

        label.Font = null;
        Assert.Empty(Draw().Glyphs);
    }

    [Theory]
    [InlineData(0.5f, 1)]
    [InlineData(1, 0.5f)]
    public void A_half_faded_letter_has_little_outline_left_to_show_through_it(float own, float group)
    {
        (label.Text, label.Outline, label.Color) = ("a", Color.Black, Color.White.Faded(own));
        label.Node.Add(new OpacityGroup { Opacity = group });

        // The outline is painted first. With a total opacity of 0.5 the fill keeps 0.5 but the
        // outline only 0.125, whichever of the two sources the fading comes from.
        Assert.Equal([0.125f, 0.5f], Draw().Glyphs.Select(glyph => glyph.Color.A));
    }

    /// <summary>
    /// Leaves the text set on the label, which callers rely on afterwards.
    /// </summary>
    private float WidthOf(string text)
    {
        label.Text = text;
        return label.PreferredSize.X;
    }
}
