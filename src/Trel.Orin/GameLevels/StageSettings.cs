namespace Trel.GameLevels;

using Trel.Orin;

/// <summary>One stage of a level: its layout, its goals, and how far new holders are tilted in the player's favour.</summary>
public sealed class StageSettings
{
    public StageSettingsSO? stageSettings;
    public StageLockData?[]? locks;

    /// <summary>The chance, in per cent, that a new holder gets the colours that the locks want.</summary>
    public int lockRigPercentage;

    /// <summary>The chance, in per cent and for each colour, that a new holder gets one that is common on the board.</summary>
    public int boardRigPercentage;
}
