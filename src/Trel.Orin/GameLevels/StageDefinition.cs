namespace Trel.GameLevels;

using Trel.Orin;

/// <summary>What an author asks of a stage that is still to be generated.</summary>
public sealed class StageDefinition
{
    public StageDifficulty difficulty;
    public StageType stageType;
    public LockDifficulty lockDifficulty;
    public RigPercentageSettingsSO? lockRigSettings;
    public RigPercentageSettingsSO? boardRigSettings;
}
