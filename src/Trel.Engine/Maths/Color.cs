namespace Trel.Engine;

/// <summary>A colour with straight alpha, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);
    public static Color Red => Rgb(0xFF0000);
    public static Color Green => Rgb(0x00FF00);
    public static Color Blue => Rgb(0x0000FF);
    public static Color Yellow => Rgb(0xFFEB04);
    public static Color Magenta => Rgb(0xFF00FF);

    /// <summary>The colour written as 0xRRGGBB.</summary>
    public static Color Rgb(uint hex, float alpha = 1) =>
        new((hex >> 16 & 0xFF) / 255f, (hex >> 8 & 0xFF) / 255f, (hex & 0xFF) / 255f, alpha);

    /// <summary>Blends two colours; <paramref name="t"/> is not clamped.</summary>
    public static Color Lerp(Color from, Color to, float t) => new(
        float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>The same colour with its alpha multiplied by <paramref name="opacity"/>.</summary>
    public Color Faded(float opacity) => this with { A = A * opacity };
}
