namespace Trel.Engine;

using System.Runtime.InteropServices;

/// <summary>A character of a laid out text, measured in the label's ems.</summary>
/// <param name="Advance">How far it moves the pen, kerning included.</param>
/// <param name="IsBreak">Whether it is a blank at which a line may end.</param>
/// <param name="Pen">Where it stands, from the top left corner of the text; nowhere for the blank that ends a line.</param>
internal record struct Letter(char Character, TextStyle Style, float Advance, bool IsBreak = false, Vector2? Pen = null);

/// <summary>Turns a text into letters and sets them in lines. All is in ems, and its lists are kept from text to text.</summary>
internal sealed class TextLayout
{
    /// <summary>How far a bold letter is grown on every side.</summary>
    public const float Boldness = 0.02f;

    // A text must fit the width that it was measured to have, whatever the rounding.
    private const float Slack = 1e-4f;

    private static readonly Markup Tags = new();

    private readonly List<Letter> letters = [];
    private readonly List<Line> lines = [];

    public Span<Letter> Letters => CollectionsMarshal.AsSpan(letters);

    /// <summary>The size of the lines as they were last broken.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>Where the pen stands after the last letter.</summary>
    public Vector2 End { get; private set; }

    public void Read(ReadOnlySpan<char> text, Font font, bool readsTags)
    {
        letters.Clear();
        Tags.Reset();
        while (!text.IsEmpty)
        {
            var gap = 0f;
            var tagLength = readsTags ? Tags.Read(text, out gap) : 0;
            if (tagLength == 0)
                Append(text[0], Tags.Style, font);
            else if (gap != 0)
                letters.Add(new Letter(' ', Tags.Style, gap));
            text = text[Math.Max(tagLength, 1)..];
        }
    }

    /// <summary>Breaks the letters into lines, between words only, so one long word can be wider than was asked for.</summary>
    /// <param name="pitch">From one line to the next.</param>
    public void Break(float width, float pitch)
    {
        lines.Clear();
        Size = default;
        for (var start = 0; start <= letters.Count;)
        {
            var end = EndOfLine(start, width);
            AddLine(start, end, pitch);
            start = end + 1;
        }
    }

    /// <summary>Gives each letter its place. A line is one em high, with its capitals in the middle.</summary>
    /// <param name="alignment">Where short lines stand, from 0 on the left to 1 on the right.</param>
    public void Place(float alignment, float capHeight)
    {
        foreach (var line in lines)
        {
            var pen = new Vector2((Size.X - line.Width) * alignment, -line.Middle - capHeight * line.Scale / 2);
            foreach (ref var letter in Letters[line.Start..line.End])
            {
                letter.Pen = pen with { Y = pen.Y + letter.Style.Rise };
                pen.X += letter.Advance;
            }

            if (line.End < letters.Count)
                Letters[line.End].Pen = null;
            End = pen;
        }
    }

    private void Append(char character, in TextStyle style, Font font)
    {
        if (character == '\n')
        {
            letters.Add(new Letter(character, style, Advance: 0));
        }
        else if (font.Substitute(character) is { } shown)
        {
            if (letters.Count > 0)
                Letters[^1].Advance += font.Kerning(letters[^1].Character, shown) * style.Scale;
            var advance = font[shown].Advance + (style.IsBold ? 2 * Boldness : 0);
            letters.Add(new Letter(shown, style, advance * style.Scale, IsBreak: character is ' ' or '\t'));
        }
    }

    /// <summary>The index of the blank that ends the line, or the count of the letters.</summary>
    private int EndOfLine(int start, float width)
    {
        var (pen, lastBreak) = (0f, start);
        for (var i = start; i < letters.Count; i++)
        {
            pen += letters[i].Advance;
            if (letters[i].Character == '\n')
                return i;
            if (letters[i].IsBreak)
                lastBreak = i;
            else if (pen > width + Slack && lastBreak > start)
                return lastBreak;
        }

        return letters.Count;
    }

    private void AddLine(int start, int end, float pitch)
    {
        var (pen, width, scale) = (0f, 0f, start == end ? 1f : 0f);
        foreach (var letter in Letters[start..end])
        {
            pen += letter.Advance;
            width = letter.IsBreak ? width : pen;
            scale = MathF.Max(scale, letter.Style.Scale);
        }

        var middle = lines is [.., var above] ? above.Middle + pitch * (above.Scale + scale) / 2 : scale / 2;
        lines.Add(new Line(start, end, width, scale, middle));
        Size = new Vector2(MathF.Max(Size.X, width), middle + scale / 2);
    }

    /// <param name="Middle">How far below the top of the text its middle lies.</param>
    private readonly record struct Line(int Start, int End, float Width, float Scale, float Middle);
}
