namespace Trel.GameModes;

using Trel.Engine;
using Trel.GameLevels;

/// <summary>A mode's levels in the order they are played. Its name names the progress file.</summary>
public sealed class GameModeLevelsContainer : Asset
{
    /// <summary>The index at which play goes on after the last level.</summary>
    public int restartOnLevel;

    public List<LevelAsset> gameLevels = [];
}
