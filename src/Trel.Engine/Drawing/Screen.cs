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
}
