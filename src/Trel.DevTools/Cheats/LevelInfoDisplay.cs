namespace Trel.Orin;

using Trel.Engine;
using Trel.GameLevels;
using Trel.GameModes;

/// <summary>
/// Facts about the level and the stage in play, as they stand on the display's first frame. After a win the level in play
/// is no longer the current one, which has moved on to the next.
/// </summary>
public sealed class LevelInfoDisplay : Component
{
    public required Label currentStageDifficulty;
    public required Label colorsAmount;
    public required Label matchingColors;
    public required Label pieceHolderPool;
    public required Label stagesText;

    protected override void OnFirstFrame()
    {
        var level = LevelManager.Instance is OrinLevelManager { Level: var played }
            ? played
            : (GameLevelData)GameModeProvider.Instance.LevelsSystem.CurrentLevel;
        var stage = StagesController.Instance.currentStage.currentSettings;

        currentStageDifficulty.Text = $"Current stage difficulty: {stage.stageSettings?.difficulty}";
        colorsAmount.Text = $"Colors Amount: {level.colorsAmount}";
        matchingColors.Text = $"Stage Matching Popular Colors: {stage.boardRigPercentage}%";
        pieceHolderPool.Text = "Pieces Pool: " + level.pieceHoldersPool.Name;
        stagesText.Text = $"Total Stages: {level.stages.Length}";
    }
}
