namespace Trel.Grid;

using Trel.Engine;
using Trel.Settings;

/// <summary>The pace of the board, in seconds.</summary>
public sealed class GridAnimationSettings : SettingsSO
{
    public float gridElementMoveDuration = 0.4f;
    public Ease gridElementMoveEase = Ease.OutQuad;

    /// <summary>The pause after a clear, by the end of which the cleared elements must be gone.</summary>
    public float gridElementClearDuration;
}
