using Trel.Engine;

/// <summary>What an effect must know to work on a sprite that shares its texture.</summary>
public static class ShaderExtensions
{
    /// <summary>How many times the texture's longer side is the sprite's.</summary>
    public static float AtlasToSpriteRatio(this SpriteRenderer renderer)
    {
        var sprite = renderer.Sprite ?? throw new ArgumentException($"{renderer} has no sprite.", nameof(renderer));
        return Math.Max(sprite.Page.Width, sprite.Page.Height) / MathF.Max(sprite.Pixels.Size.X, sprite.Pixels.Size.Y);
    }
}
