namespace Trel.GameModes;

using System.Text.Json.Serialization;

/// <summary>The saved record of how far the player has come.</summary>
public sealed class CurrentLevelData
{
    /// <summary>The highest number that the player is shown, which still fits in its place on the screen.</summary>
    public const int LargestShownLevel = 99_999;

    /// <summary>Where the level to play stands in the list, from 0.</summary>
    [JsonRequired]
    public int _levelIndex;

    /// <summary>The highest index that has been won.</summary>
    public int _highestLevelIndex;

    /// <summary>The number that the player sees, from 1. It keeps counting when the list wraps.</summary>
    [JsonRequired]
    public int _shownLevelIndex = 1;

    public int _timesLostInLevel;
}
