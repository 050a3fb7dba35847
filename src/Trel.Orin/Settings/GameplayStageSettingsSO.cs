/*
 * Holds the spacing, timings and easing of stages as plain data with defaults; chainDestroyVFX may
 * be unset, so its readers must allow for null.
 */
namespace Trel.Orin;

using Trel.Engine;
using Trel.Settings;

/// <summary>How stages are stacked, climbed and unlocked.</summary>
public sealed class GameplayStageSettingsSO : SettingsSO
{
    public float spaceBetweenStages = 11.2f;
    public float moveStageDuration = 1;
    public Ease moveEase = Ease.OutQuad;
    public float chainAnimationDestroyDuration = 1;
    public Node? chainDestroyVFX;
    public float eol_delayBetweenPieceHolders = 0.1f;
}
