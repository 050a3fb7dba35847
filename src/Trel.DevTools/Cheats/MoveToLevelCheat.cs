namespace Trel.Cheats;

using System.Globalization;
using Trel.DebugsController;
using Trel.Engine;
using Trel.GameModes;

/// <summary>The row of the cheat panel that jumps to a typed level.</summary>
public sealed class MoveToLevelCheat : Component
{
    public required Button moveToButton;
    public required TextField inputField;

    private int currentLevel;
    private int levelInInput;

    public void UpdateInputField(string text)
    {
        if (int.TryParse(text, CultureInfo.InvariantCulture, out var level))
        {
            DebugsController.Send($"Parsed integer: {level}");
            Show(levelInInput = level);
        }
        else
        {
            // The field goes back to the level in play, and the jump with it, so that Go goes where the field says.
            DebugsController.Send("Parsed failed.", DebugType.Error);
            Show(levelInInput = currentLevel);
        }
    }

    /// <summary>Plays the typed level. A number beyond the list goes round it again from the first level.</summary>
    public void MoveToLevel()
    {
        if (levelInInput < 1)
        {
            Log.Warning($"There is no level {levelInInput}: levels count from 1.");
            return;
        }

        var index = (levelInInput - 1) % GameModeProvider.Instance.CurrentGameMode.levelsContainer.gameLevels.Count;
        DebugsController.Send($"Mapped level: {index}");

        var record = RunningLevel.Levels._currentLevelData;
        (record._levelIndex, record._shownLevelIndex, record._timesLostInLevel) = (index, levelInInput, 0);
        RunningLevel.Levels.Reload();
    }

    protected override void OnFirstFrame()
    {
        Show(levelInInput = currentLevel = RunningLevel.Levels.ShownLevelIndex);
        moveToButton.Clicked += MoveToLevel;
        inputField.EditEnded += UpdateInputField;
        inputField.Submitted += UpdateInputField;
    }

    private void Show(int level) => inputField.Text = level.ToString(CultureInfo.InvariantCulture);
}
