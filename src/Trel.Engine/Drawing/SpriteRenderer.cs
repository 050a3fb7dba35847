namespace Trel.Engine;

/// <summary>Draws a sprite centred on its node.</summary>
public sealed class SpriteRenderer : Visual, ISpriteVisual
{
    public Sprite? Sprite { get; set; }

    /// <summary>In the node's own units, whatever the sprite.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>When above 0 the sprite is nine-sliced, with each unit of its borders drawn at this size.</summary>
    public float BorderScale { get; set; }

    public Blend Blend { get; set; }

    protected internal override void Draw(DrawContext context)
    {
        if (Sprite is null)
            return;
        if (BorderScale > 0)
            context.Sliced(Sprite, Rect.Around(default, Size), Color, BorderScale, Blend);
        else
            context.Sprite(Sprite, Rect.Around(default, Size), Color, Blend);
    }
}
