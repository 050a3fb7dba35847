namespace Trel.Engine;

/// <summary>A visual that shows one sprite, which a clip can swap.</summary>
internal interface ISpriteVisual
{
    Sprite? Sprite { get; set; }
}
