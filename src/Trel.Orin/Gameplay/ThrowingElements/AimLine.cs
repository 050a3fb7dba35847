namespace Trel.Orin;

using Trel.Engine;

/// <summary>The row of stars that shows where a throw would go.</summary>
public sealed class AimLine : Component
{
    public SpriteRenderer[] starSprites = [];

    /// <summary>Colours the stars in order, starting over when the colours run out.</summary>
    public void UpdateColors(List<Color> colors)
    {
        for (var i = 0; i < starSprites.Length && colors.Count > 0; i++)
            starSprites[i].Color = colors[i % colors.Count];
    }
}
