namespace Trel.Orin.Content;

using Trel.Engine;

/// <summary>The colours that the art is drawn in, for whatever is tinted or written beside it.</summary>
public static class Palette
{
    public static Color Ink => Color.Rgb(0x1A1446);

    /// <summary>Small print on a dark plate.</summary>
    public static Color Caption => Color.Rgb(0xB4C8FF);

    /// <summary>What dims the game behind a window.</summary>
    public static Color Shade => Color.Rgb(0x0A0830, 0.72f);

    public static Hue Red { get; } = new("red", Color.Rgb(0xFF9EA0), Color.Rgb(0xFF4259), Color.Rgb(0x660826));
    public static Hue Yellow { get; } = new("yellow", Color.Rgb(0xFFF59A), Color.Rgb(0xFFCF24), Color.Rgb(0x8F4A05));
    public static Hue Blue { get; } = new("blue", Color.Rgb(0xB0F2FF), Color.Rgb(0x35B8FF), Color.Rgb(0x0A2775));
    public static Hue Green { get; } = new("green", Color.Rgb(0xB6F77C), Color.Rgb(0x46D145), Color.Rgb(0x0B5229));
    public static Hue Purple { get; } = new("purple", Color.Rgb(0xECC4FF), Color.Rgb(0xBB62FF), Color.Rgb(0x38106F));
    public static Hue White { get; } = new("white", Color.Rgb(0xFFFFFF), Color.Rgb(0xEEF1FB), Color.Rgb(0x3D4480));
    public static Hue Grey { get; } = new("grey", Color.Rgb(0xD9DEEE), Color.Rgb(0xA3ABC6), Color.Rgb(0x3D4366));

    /// <summary>The six that pieces come in.</summary>
    public static IReadOnlyList<Hue> Pieces { get; } = [Red, Yellow, Blue, Green, Purple, White];
}

/// <summary>A family of shades, and the name that ends the names of its sprites, as in "piece-red".</summary>
public sealed record Hue(string Name, Color Light, Color Base, Color Outline);
