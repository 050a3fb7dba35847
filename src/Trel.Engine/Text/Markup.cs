namespace Trel.Engine;

using System.Globalization;

/// <summary>What the open tags make of a character.</summary>
/// <param name="Scale">Its size, as a share of the label's.</param>
/// <param name="Rise">How far above the baseline it stands, in the label's ems.</param>
/// <param name="Color">None for the label's own.</param>
internal readonly record struct TextStyle(float Scale, float Rise, Color? Color, bool IsBold, bool IsUnderlined);

/// <summary>Follows the tags of a text from left to right. Each kind nests on its own, so kinds may overlap.</summary>
internal sealed class Markup
{
    private readonly Stack<Color?> colors = [];
    private readonly Stack<float> scales = [];
    private readonly Stack<float> rises = [];
    private int bolds;
    private int underlines;

    public TextStyle Style => new(Top(scales, 1), Top(rises, 0), Top(colors, null), bolds > 0, underlines > 0);

    public void Reset()
    {
        colors.Clear();
        scales.Clear();
        rises.Clear();
        bolds = underlines = 0;
    }

    /// <summary>Takes in the tag that a text begins with.</summary>
    /// <param name="gap">The blank that the tag asks for, in the label's ems.</param>
    /// <returns>The tag's length, or 0 when the text begins with anything else.</returns>
    public int Read(ReadOnlySpan<char> text, out float gap)
    {
        gap = 0;
        if (text[0] != '<' || text.IndexOf('>') is not (> 0 and var end))
            return 0;

        var tag = text[1..end];
        if (TryNumber(tag, "space=", "em", out var ems))
            gap = ems * Style.Scale;
        else if (!Open(tag) && !Close(tag))
            return 0;
        return end + 1;
    }

    private bool Open(ReadOnlySpan<char> tag)
    {
        if (tag is "b")
            bolds++;
        else if (tag is "u")
            underlines++;
        else if (TryColor(tag, out var color))
            colors.Push(color);
        else if (TryNumber(tag, "size=", "%", out var percent) && percent >= 0)
            scales.Push(percent / 100);
        else if (TryNumber(tag, "voffset=", "em", out var ems))
            rises.Push(ems * Style.Scale);
        else
            return false;
        return true;
    }

    private bool Close(ReadOnlySpan<char> tag) => tag switch
    {
        "/b" => bolds > 0 && --bolds >= 0,
        "/u" => underlines > 0 && --underlines >= 0,
        "/color" => colors.TryPop(out _),
        "/size" => scales.TryPop(out _),
        "/voffset" => rises.TryPop(out _),
        _ => false,
    };

    private static bool TryColor(ReadOnlySpan<char> tag, out Color color)
    {
        var digits = Value(tag, "color=", "");
        var isHex = uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var hex);
        color = digits.Length == 8 ? Color.Rgb(hex >> 8, (hex & 0xFF) / 255f) : Color.Rgb(hex);
        return isHex && digits.Length is 6 or 8;
    }

    private static bool TryNumber(ReadOnlySpan<char> tag, string name, string unit, out float number) =>
        float.TryParse(Value(tag, name, unit), NumberStyles.Float, CultureInfo.InvariantCulture, out number)
        && float.IsFinite(number);

    private static ReadOnlySpan<char> Value(ReadOnlySpan<char> tag, string name, string unit) =>
        tag.StartsWith(name) && tag.EndsWith(unit) ? tag[name.Length..^unit.Length].TrimStart('#') : [];

    private static T Top<T>(Stack<T> stack, T otherwise) => stack.TryPeek(out var top) ? top : otherwise;
}
