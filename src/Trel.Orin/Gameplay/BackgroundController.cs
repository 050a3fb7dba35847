/*
 * Sets the sprite once, on the first frame.
 */
namespace Trel.Orin;

using Trel.Engine;
using Trel.GameModes;

/// <summary>Shows the backgrounds in turn, one for each level.</summary>
public sealed class BackgroundController : SceneSingleton<BackgroundController>
{
    public required SpriteRenderer spriteRenderer;

    protected override void OnFirstFrame()
    {
        var backgrounds = GameplaySettings.Current.backgrounds;
        // The remainder wraps round the list, which must not be empty: with 4 backgrounds, index 5
        // takes the second.
        spriteRenderer.Sprite = backgrounds[GameModeProvider.Instance.LevelsSystem.ShownLevelIndex % backgrounds.Length];
    }
}
