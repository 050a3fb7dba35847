namespace Trel.Engine;

/// <summary>
/// The picture, in screen units: always 1080 by 1920, from the bottom left corner, with Y up. The host fits it into
/// whatever window there is.
/// </summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;

    public static Vector2 Size => new(Width, Height);

    public static Rect Bounds => new(Vector2.Zero, Size);

    /// <summary>
    /// All that the window shows, in screen units: the picture, and the bars beside it where the window's shape differs.
    /// Only what stands under an <see cref="Overscan"/> is drawn in the bars.
    /// </summary>
    public static Rect Window { get; internal set; } = Bounds;
}
