/*
 * Draws a random stage layout from the authored groups, by difficulty, by type or from all of
 * them. Each public method only builds a list of candidates; Draw picks from it, or logs the
 * failure and returns null, so callers must handle null.
 */
namespace Trel.Orin;

using Trel.Engine;
using Trel.Settings;

/// <summary>All stage layouts, to draw from when a level is generated. An empty group counts as a missing one.</summary>
public sealed class StagesSettingsContainerSO : SettingsSO
{
    public StageSettingsSO[] allSettings = [];
    public List<StagesByDifficulty> allGroups = [];

    public StageSettingsSO? GetRandomByDifficulty(StageDifficulty difficulty) =>
        Draw(StagesOf(difficulty), $"Failed to get StageSettingsSO with difficulty {difficulty}");

    /// <summary>
    /// StageType.Random drops the difficulty as well as the type, and draws from all groups.
    /// </summary>
    public StageSettingsSO? GetRandomByDifficultyAndType(StageDifficulty difficulty, StageType type) => type == StageType.Random
        ? GetRandomStage()
        : Draw(
            StagesOf(difficulty).FindAll(stage => stage.stageType == type),
            $"Failed to get StageSettingsSO with difficulty {difficulty} and type {type}");

    /// <summary>
    /// Groups are flattened first, so a group of eight stages puts in four times as many candidates
    /// as a group of two. Onboarding stages are left out here, but not in a draw by difficulty.
    /// </summary>
    public StageSettingsSO? GetRandomStage() => Draw(
        [.. allGroups.SelectMany(group => group.matchingStages).Where(stage => stage.stageType != StageType.Onboarding)],
        "Failed to get random StageSettingsSO.");

    private static StageSettingsSO? Draw(List<StageSettingsSO> stages, string failure)
    {
        if (stages.Count > 0)
            return stages.RandomValue();
        Log.Error(failure);
        return null;
    }

    /// <summary>
    /// The first group of that difficulty is used; with none, the empty list makes Draw report the
    /// failure.
    /// </summary>
    private List<StageSettingsSO> StagesOf(StageDifficulty difficulty) =>
        allGroups.Find(group => group.difficulty == difficulty)?.matchingStages ?? [];
}

/// <summary>The stage layouts of one difficulty.</summary>
public sealed class StagesByDifficulty
{
    public StageDifficulty difficulty;
    public List<StageSettingsSO> matchingStages = [];
}
