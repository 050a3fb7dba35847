namespace Trel.Engine.Tests;

/// <summary>Sprites that have a size but no pixels.</summary>
internal static class Sprites
{
    public static Sprite Square { get; } = Sized(10, 10);

    public static Sprite Wide { get; } = Sized(20, 10);

    private static Sprite Sized(float width, float height) =>
        new() { Page = new TexturePage("", 1, 1), Pixels = Rect.Unit, Size = new Vector2(width, height) };
}
