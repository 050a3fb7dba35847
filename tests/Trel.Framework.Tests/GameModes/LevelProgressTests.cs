/*
 * Checks how level progress is saved, advanced and reported to analytics. StartAt writes a
 * progress record to the fake disk and starts a game from it; the tests then win or lose through
 * LevelManager and read the state from LevelsSystem. The level index is zero-based and wraps,
 * while the shown number keeps rising up to a limit.
 */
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

        // After index 4, the last, play goes on at index 2 and not at 0. The highest index stays 4
        // and the shown number rises from 5 to 6.
        Assert.Equal((2, 4, 6), (Levels.LevelIndex, Levels.HighestLevelIndex, Levels.ShownLevelIndex));
        // Events carry the shown number, not the index. Losing does not change it, so both results
        // belong to "5", and the reload starts "6".
        Assert.Equal(
            [
                new AnalyticsEvent.Started("5"),
                new AnalyticsEvent.Finished("5", Won: false, 0),
                new AnalyticsEvent.Finished("5", Won: true, 0),
                new AnalyticsEvent.Started("6"),
            ],
            mode.Analytics.Events);
    }

    [Fact]
    public void The_shown_number_stops_where_the_screen_has_room_and_the_record_still_loads()
    {
        // The first host must quit and be disposed before the second starts, because both use the
        // same disk and the second reads what the first saved.
        using (var game = StartAt(index: 4, shown: CurrentLevelData.LargestShownLevel))
        {
            LevelManager.Instance.LevelCompleted();
            // At the limit the shown number stays put, but the index still moves on and wraps to
            // 2.
            Assert.Equal((2, CurrentLevelData.LargestShownLevel), (Levels.LevelIndex, Levels.ShownLevelIndex));
            game.Runtime.Quit();
        }

        using var next = mode.Start();
        Assert.Equal(
            (2, 4, CurrentLevelData.LargestShownLevel), (Levels.LevelIndex, Levels.HighestLevelIndex, Levels.ShownLevelIndex));
        Assert.Empty(next.Errors);
    }

    /// <summary>
    /// The record is written first because progress is loaded during the start.
    /// </summary>
    private HeadlessHost StartAt(int index, int shown)
    {
        mode.Disk[TestMode.DataFolder + Player.Levels] =
            Json.Write(new CurrentLevelData { _levelIndex = index, _shownLevelIndex = shown });
        return mode.Start();
    }
}
