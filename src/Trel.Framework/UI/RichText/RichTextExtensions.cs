/*
 * Each method returns a new string with the text between an opening and a closing tag, except
 * SetHorizontalSpace, whose tag only precedes it.
 */
namespace Trel.UI.RichText;

using Trel.Engine;
using static System.FormattableString;

/// <summary>Wraps a text in one of the tags that labels understand.</summary>
public static class RichTextExtensions
{
    public static string SetColor(this string text, Color targetColor) =>
        $"<color=#{Hex(targetColor.R)}{Hex(targetColor.G)}{Hex(targetColor.B)}{Hex(targetColor.A)}>{text}</color>";

    public static string SetSize(this string text, int size) => Invariant($"<size=#{size}%>{text}</size>");

    public static string SetHorizontalSpace(this string text, int spacing) => Invariant($"<space=#{spacing}em>{text}");

    public static string SetVerticalOffset(this string text, int offset) => Invariant($"<voffset=#{offset}em>{text}</voffset>");

    public static string SetBold(this string text) => $"<b>{text}</b>";

    public static string SetUnderline(this string text) => $"<u>{text}</u>";

    /// <summary>
    /// Scales a channel to 255, rounds and saturates it, so 0.5 becomes 128 and then 80, and 1.2
    /// becomes FF. Two digits per channel keep the colour code at eight.
    /// </summary>
    private static string Hex(float channel) => $"{byte.CreateSaturating(MathF.Round(channel * 255)):X2}";
}
