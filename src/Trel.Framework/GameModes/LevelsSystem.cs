namespace Trel.GameModes;

using System.Globalization;
using Trel.DebugsController;
using Trel.Engine;
using Trel.GameLevels;
using Trel.Saves;
using Trel.UI.RichText;

/// <summary>The player's place in the sequence of levels, and the one voice that reports to the analytics.</summary>
public class LevelsSystem
{
    private GameModeLevelsContainer levelsContainer = new();

    public CurrentLevelData _currentLevelData = new();

    /// <summary>The index that the last advance chose.</summary>
    protected int currentGameLevelIndex;

    public int LevelIndex => _currentLevelData._levelIndex;

    public int HighestLevelIndex => _currentLevelData._highestLevelIndex;

    public int ShownLevelIndex => _currentLevelData._shownLevelIndex;

    public LevelAsset CurrentLevel => levelsContainer.gameLevels[LevelIndex];

    private string LevelName => ShownLevelIndex.ToString(CultureInfo.InvariantCulture);

    public void Init(GameModeLevelsContainer targetLevelsContainer)
    {
        levelsContainer = targetLevelsContainer;
        var saved = SaveRecords.Load<CurrentLevelData>(SavePath(levelsContainer.Name), IsSound);
        _currentLevelData = saved ?? new CurrentLevelData();
        if (saved is null)
            DebugsController.Send("Save for CurrentLevelData doesnt exist. Generating a new one...");
        else
            MakePlayable(saved);
    }

    public void SaveCurrentLevelData() => SaveRecords.Save(Record.Path, Record.Record);

    /// <summary>The progress record and its path, for a save of it together with other records.</summary>
    public (string Path, object Record) Record => (SavePath(levelsContainer.Name), _currentLevelData);

    public string SavePath(string dataName) => SavesDirectories.Instance.GetPathByType(SaveType.Levels, dataName);

    public void SetCurrentLevelIndex(int currentLevel) => _currentLevelData._levelIndex = currentLevel;

    public void SetHighestLevelIndex(int highestLevel) => _currentLevelData._highestLevelIndex = highestLevel;

    public void SetShownLevelIndex(int shownLevel) => _currentLevelData._shownLevelIndex = shownLevel;

    /// <summary>Moves on to the next level, or to the restart level after the last.</summary>
    public void IncreaseGameLevelIndex()
    {
        SetHighestLevelIndex(Math.Max(HighestLevelIndex, LevelIndex));
        currentGameLevelIndex = WithinList(LevelIndex + 1);
        SetCurrentLevelIndex(currentGameLevelIndex);
        SetShownLevelIndex(Math.Min(ShownLevelIndex + 1, CurrentLevelData.LargestShownLevel));
    }

    /// <summary>Loads the active scene afresh, without telling the scene loader's listeners.</summary>
    public void Reload() => Scenes.Load(Scenes.Active.Index);

    public void StartEvent()
    {
        Device.Analytics.LevelStarted(LevelName);
        DebugsController.Send($"Start Level: {LevelName}".SetColor(Color.Yellow));
    }

    /// <summary>Reports the level as won, and then advances.</summary>
    public void CompleteEvent()
    {
        Device.Analytics.LevelFinished(LevelName, won: true, score: 0);
        DebugsController.Send($"Complete Level: {LevelName}".SetColor(Color.Green));
        IncreaseGameLevelIndex();
    }

    public void FailEvent()
    {
        Device.Analytics.LevelFinished(LevelName, won: false, score: 0);
        DebugsController.Send($"Fail Level: {LevelName}".SetColor(Color.Red));
    }

    public void CustomEvents(string id)
    {
        DebugsController.Send($"CUSTOM EVENT: {id}".SetColor(Color.Green));
        Device.Analytics.CustomEvent(id);
    }

    // The game raises this count itself, and needs room to.
    private static void MakePlayable(CurrentLevelData record) =>
        record._timesLostInLevel = Math.Clamp(record._timesLostInLevel, 0, int.MaxValue / 2);

    /// <summary>A number out of its range is damage, as a broken file is: the record is set aside, not guessed at.</summary>
    private bool IsSound(CurrentLevelData record) =>
        record._levelIndex >= 0 && record._levelIndex < levelsContainer.gameLevels.Count
        && record._highestLevelIndex >= 0
        && record._shownLevelIndex is >= 1 and <= CurrentLevelData.LargestShownLevel;

    private int WithinList(int index) =>
        index >= 0 && index < levelsContainer.gameLevels.Count ? index : levelsContainer.restartOnLevel;
}
