/*
 * Works each tab of the cheat panel in a running game and checks the effect on windows, moves,
 * level progress, coins, speed and the info texts. The level tests share a start at level five of
 * twenty, whose record has a different number in each field, and compare the whole record
 * afterwards. Tests that provoke a parse error count it and then clear the log.
 */
namespace Trel.DevTools.Tests;

using Trel.Cheats;
using Trel.Engine;
using Trel.GameLevels;
using Trel.GameModes;
using Trel.GameState;
using Trel.Orin;
using Trel.Orin.Tests;

public sealed class PanelTests
{
    /// <summary>
    /// The game is paused before the cheat, so the outcome has to close both the panel and the
    /// pause window and set time running again.
    /// </summary>
    [Theory]
    [InlineData("Complete level", typeof(OrinWinScreenWindow))]
    [InlineData("Fail level", typeof(OrinLoseScreenWindow))]
    [InlineData("Lose", typeof(OrinReviveScreenWindow))]
    [InlineData("Clear stage", typeof(StageClearWindow))]
    public void An_outcome_replaces_the_panel_and_the_pause_with_its_screen(string cheat, Type screen)
    {
        using var game = TestGame.Start(Levels.TwoStages(Levels.Endless));
        game.Click("Pause");

        game.Cheat(cheat);

        Assert.Contains(game.All<Component>(), screen.IsInstanceOfType);
        Assert.Equal((false, false, 1), (game.Has<CheatsWindow>(), game.Has<OrinPauseScreenWindow>(), Clock.TimeScale));
    }

    /// <summary>
    /// With danger at 3 the button offers 4 moves. A budget of -1 stands for no limit: the button
    /// still says 4, but the moves stay at -1.
    /// </summary>
    [Theory]
    [InlineData(50, 4)]
    [InlineData(-1, -1)]
    public void Low_moves_are_one_above_the_danger_unless_there_is_no_budget(int budget, int moves)
    {
        using var game = TestGame.Start(Levels.OneStage(moves: budget), tune: settings => settings.movesAmountForDanger = 3);
        game.OpenPanel();
        Assert.Equal("Set Moves to 4", game.Only<CheatsWindow>().movesText.Text);

        game.Click("Set Moves");
        game.Run(1);

        Assert.Equal(moves, game.Moves);
        // Compares two truths: the display reads 4 exactly when there is a budget.
        Assert.Equal(moves > 0, game.Only<MovesDisplay>().displayText?.Text == "4");
    }

    /// <summary>
    /// The index is the typed level less one, wrapped at 20 entries: 23 gives 22 and so 2, and
    /// 2147483647 gives 2147483646 and so 6. The shown number is not wrapped. With nothing typed,
    /// the field still holds level 5.
    /// </summary>
    [Theory]
    [InlineData("1", 0, 1)]
    [InlineData("20", 19, 20)]
    [InlineData("23", 2, 23)]
    [InlineData("2147483647", 6, int.MaxValue)]
    [InlineData(null, 4, 5)]
    public void A_jump_goes_round_the_list_and_forgets_the_losses(string? typed, int index, int shown)
    {
        using var game = StartAtLevelFiveOfTwenty();
        var attempt = game.Manager;
        game.OpenPanel("Progress");

        if (typed is not null)
            game.Retype("Level number", typed);
        game.Click("Go");

        // The manager of the old attempt must be gone, which shows that the level was really
        // started anew.
        Assert.False(attempt.Exists());
        // The highest level stays at 3, while the two earlier losses drop to zero.
        Assert.Equal((index, 3, shown, 0), RecordOf(game));
        Assert.Equal($"Level {shown}", HudLevel(game));
    }

    [Theory]
    [InlineData("")]
    [InlineData("-")]
    public void After_an_entry_that_is_no_number_the_field_and_the_jump_are_back_at_the_level_in_play(string typed)
    {
        using var game = StartAtLevelFiveOfTwenty();
        game.OpenPanel("Progress");
        // The return character submits 12 as a valid entry. The bad entry that follows must fall
        // back to the level in play, 5, and not to this 12.
        game.Retype("Level number", "12\r");
        game.Retype("Level number", typed);

        // Clicking the tab leaves the field, which ends the entry without a return.
        game.Click("Progress");
        Assert.Equal("5", game.Find("Level number")?.Require<TextField>().Text);
        game.Click("Go");

        Assert.Equal(((4, 3, 5, 0), "Level 5"), (RecordOf(game), HudLevel(game)));
        Assert.Equal("Parsed failed.", Assert.Single(game.Errors));
        game.ClearLog();
    }

    [Theory]
    [InlineData("0")]
    [InlineData("-3")]
    public void A_jump_below_level_one_is_refused(string typed)
    {
        using var game = StartAtLevelFiveOfTwenty();
        game.OpenPanel("Progress");

        game.Retype("Level number", typed);
        game.Click("Go");

        Assert.True(game.Has<CheatsWindow>());
        // Nothing in the record may change, not even the two losses that a successful jump would
        // clear.
        Assert.Equal((4, 3, 5, 2), RecordOf(game));
        Assert.Contains(game.Lines, line => line.Text.Contains($"no level {typed}"));
    }

    [Fact]
    public void A_reset_goes_back_to_the_first_level()
    {
        using var game = StartAtLevelFiveOfTwenty();

        game.Cheat("Reset levels", "Progress");

        // Unlike a jump, a reset also takes the highest level back to zero.
        Assert.Equal(((0, 0, 1, 0), "Level 1"), (RecordOf(game), HudLevel(game)));
    }

    /// <summary>
    /// The balance goes from 0 to 500 with the preset amount, then to -200 after taking 700. The
    /// "-" is no number, so the last valid 700 is given back and the balance ends at 500.
    /// </summary>
    [Fact]
    public void Coins_move_by_the_last_whole_number_typed_even_into_debt()
    {
        using var game = TestGame.Start(Levels.OneStage());
        game.Cheat("Give Coins", "Progress");
        game.Retype("Coins amount", "700");
        game.Click("Take Coins");
        Assert.Equal(-200, game.Coins);

        game.Retype("Coins amount", "-");
        game.Click("Give Coins");

        Assert.Equal(500, game.Coins);
        Assert.Single(game.Errors);
        game.ClearLog();
    }

    [Fact]
    public void The_speed_stops_at_zero_and_leaves_a_pause_alone()
    {
        using var game = TestGame.Start(Levels.OneStage(), isRelease: true);
        // A release has no button for the panel, so it is opened through the manager.
        game.Only<CheatManager>().ShowCheatsWindow();
        game.Choose("Faster");
        Assert.Equal(1.1f, Clock.TimeScale);

        // At the step of 0.1 seen above, eleven clicks use up 1.1; the other two push against the
        // floor at zero.
        for (var i = 0; i < 13; i++)
            game.Click("Slower");
        Assert.Equal(0, Clock.TimeScale);
        game.Click("Normal speed");
        Assert.Equal(1, Clock.TimeScale);

        game.Click("Close");
        game.Click("Pause");
        game.Only<CheatManager>().ShowCheatsWindow();
        game.Choose("Faster");
        game.Click("Normal speed");
        // Neither button may start time during a pause, so the scale stays at 0.
        Assert.Equal((0, GameState.Pause), (Clock.TimeScale, game.State));
    }

    /// <summary>
    /// The first stage is cleared before the tab is read, so the 35% must come from the second
    /// stage, the one in play.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_info_tab_describes_the_stage_in_play_and_its_level_even_once_won(bool won)
    {
        using var game = TestGame.Start(Levels.Of([Levels.Stage(), Levels.Stage(boardRig: 35)], colours: 3));
        var list = GameModeProvider.Instance.CurrentGameMode.levelsContainer;
        var played = (GameLevelData)list.gameLevels[0];
        // The next level gets a single stage, so a panel that looked ahead after the win would
        // show 1 stage instead of 2.
        list.gameLevels = [played, new GameLevelData { pieceHoldersPool = played.pieceHoldersPool, stages = [played.stages[0]] }];
        game.Cheat("Clear stage");
        if (won)
            game.Cheat("Complete level");

        game.OpenPanel("Info");

        // The button belongs to the Play tab, so it must be out of sight while Info is open.
        Assert.Null(game.Find("Clear stage"));
        Assert.Equal(
            [
                "Total Stages: 2", "Colors Amount: 3", "Pieces Pool: fives",
                "Current stage difficulty: Easy", "Stage Matching Popular Colors: 35%",
            ],
            game.Only<LevelInfoDisplay>().Node.GetAllInTree<Label>().Select(label => label.Text));
    }

    /// <summary>
    /// Fills the list with one level twenty times over, so that only the index tells the entries
    /// apart, and then overwrites the progress record.
    /// </summary>
    private static TestGame StartAtLevelFiveOfTwenty()
    {
        var game = TestGame.Start(Levels.OneStage());
        var list = GameModeProvider.Instance.CurrentGameMode.levelsContainer;
        list.gameLevels = [.. Enumerable.Repeat(list.gameLevels[0], 20)];
        game.Progress._currentLevelData =
            new() { _levelIndex = 4, _highestLevelIndex = 3, _shownLevelIndex = 5, _timesLostInLevel = 2 };
        return game;
    }

    private static string HudLevel(TestGame game) => game.Only<LevelDisplay>().Node.Require<Label>().Text;

    /// <summary>
    /// Gathers the record into one tuple, so that a single comparison also catches fields that
    /// should have stayed the same.
    /// </summary>
    private static (int Index, int Highest, int Shown, int Losses) RecordOf(TestGame game) => (
        game.Progress.LevelIndex, game.Progress.HighestLevelIndex, game.Progress.ShownLevelIndex,
        game.Progress._currentLevelData._timesLostInLevel);
}
