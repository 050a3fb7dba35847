namespace Trel.Framework.Tests;

using Trel.Engine;
using Trel.GameModes;

public sealed class LevelProgressTests
{
    private readonly TestMode mode = new();

    private static LevelsSystem Levels => GameModeProvider.Instance.LevelsSystem;

    [Fact]
    public void Winning_the_last_level_reports_it_and_wraps_while_the_number_counts_on()
    {
        using var game = StartAt(index: 4, shown: 5);

        LevelManager.Instance.LevelFailed();
        LevelManager.Instance.LevelCompleted();
        Levels.Reload();
        game.Step();

        Assert.Equal((2, 4, 6), (Levels.LevelIndex, Levels.HighestLevelIndex, Levels.ShownLevelIndex));
        Assert.Equal(
            [
                new AnalyticsEvent.Started("5"),
                new AnalyticsEvent.Finished("5", Won: false, 0),
                new AnalyticsEvent.Finished("5", Won: true, 0),
                new AnalyticsEvent.Started("6"),
            ],
            mode.Analytics.Events);
    }

    [Theory]
    [InlineData(5, 40, "Level 3", 41)]
    [InlineData(-1, 40, "Level 3", 41)]
    [InlineData(int.MaxValue, int.MaxValue, "Level 3", int.MaxValue)]
    [InlineData(1, -7, "Level 2", 3)]
    public void A_record_with_impossible_numbers_still_plays(int index, int shown, string level, int shownAfterAWin)
    {
        using var game = StartAt(index, shown);
        Assert.Equal(level, Levels.CurrentLevel.Name);

        LevelManager.Instance.LevelCompleted();

        Assert.Equal(shownAfterAWin, Levels.ShownLevelIndex);
        Assert.Empty(game.Errors);
    }

    private HeadlessHost StartAt(int index, int shown)
    {
        mode.Disk[TestMode.DataFolder + Player.Levels] =
            Json.Write(new CurrentLevelData { _levelIndex = index, _shownLevelIndex = shown });
        return mode.Start();
    }
}
