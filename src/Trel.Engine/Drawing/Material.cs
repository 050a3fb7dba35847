namespace Trel.Engine;

/// <summary>A look that renderers share and swap: a picture, its tint and how it blends.</summary>
public sealed class Material : Asset
{
    public required Sprite Sprite { get; init; }

    public Color Color { get; init; } = Color.White;

    public Blend Blend { get; init; }

    /// <summary>Its size relative to the renderer's, so that a halo can reach beyond the core drawn over it.</summary>
    public float Scale { get; init; } = 1;
}
