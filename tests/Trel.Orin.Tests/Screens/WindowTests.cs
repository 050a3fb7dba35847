/*
 * Opens and closes the windows over a running game and checks that each gives back just what it
 * took. Pauses and input blocks are counted, so several holders can overlap and play goes on when
 * the last one lets go. The tests therefore often hold one pause or block themselves, let a window
 * add another, and look at what remains after it closes.
 */
namespace Trel.Orin.Tests;

using Trel.Engine;
using Trel.GameState;
using Trel.Orin.Pause;
using Trel.UI.Windows;

public sealed class WindowTests
{
    [Fact]
    public void A_pause_holds_the_pop_and_the_loss_check_until_play_resumes()
    {
        using var game = TestGame.Start(Levels.OneStage(moves: 1));
        var holder = game.Place("r");
        game.Tap(holder);
        // One step lets the tap take effect but is too short for the pop, so the pause catches
        // both the pop and the check for a loss half-way.
        game.Step();

        game.Click("Pause");
        game.Run(6);
        Assert.Equal((GameState.Pause, true), (game.State, holder.Exists()));

        game.Choose("Resume");
        // The 6 seconds spent paused must not count: the loss still needs about 3.9 seconds of
        // play.
        Assert.Equal(3.9f, game.TimeUntil(() => game.State == GameState.Lose), 0.1f);
    }

    [Fact]
    public void A_pause_during_the_celebration_returns_to_it()
    {
        using var game = TestGame.Start(Levels.OneStage(Levels.Lock(1)));
        game.Pop("r");
        game.RunUntil(() => game.State == GameState.EndOfLevel);

        game.Only<PauseButton>().PauseGame();
        game.Choose("Resume");

        // The pause must bring back the state it interrupted; returning to Play would lose the end
        // of the level that leads to the win.
        Assert.Equal(GameState.EndOfLevel, game.State);
        game.RunUntil(() => game.State == GameState.Win);
    }

    [Fact]
    public void The_pause_screen_releases_only_its_own_pause_and_a_release_too_many_changes_nothing()
    {
        using var game = TestGame.Start(Levels.OneStage());
        var pause = game.Only<PauseController>();
        // With this pause held by the test, the pause screen makes it two. Resume releases one, so
        // the window goes but the time scale stays 0.
        pause.IsPaused = true;

        game.Click("Pause");
        game.Choose("Resume");
        game.Run(1);
        Assert.Equal((GameState.Pause, 0f, false), (game.State, Clock.TimeScale, game.Has<OrinPauseScreenWindow>()));

        pause.IsPaused = false;
        // One release more than there were pauses: the count must stop at 0, because at -1 the
        // next pause would have no effect.
        pause.IsPaused = false;
        Assert.Equal((GameState.Play, 1f, 0), (game.State, Clock.TimeScale, pause.pausesAmount));
    }

    [Fact]
    public void The_next_scene_runs_however_many_pauses_the_last_one_held()
    {
        using var game = TestGame.Start(Levels.OneStage());
        game.Only<PauseController>().IsPaused = true;

        game.Restart();

        // The time scale is static and outlives the scene, so a pause left over from the old one
        // would freeze the new one.
        Assert.Equal(1, Clock.TimeScale);
    }

    [Fact]
    public void The_settings_give_back_only_their_own_input_block()
    {
        using var game = TestGame.Start(Levels.OneStage());
        var input = game.Only<PlayerInputSystem>();
        input.IsEnabled = false;

        game.Click("Settings");
        Assert.Equal(2, input.disablesAmount);
        game.Choose("Close");
        game.Run(1);

        Assert.Equal((1, false), (input.disablesAmount, game.Has<OrinSettingsWindow>()));
    }

    [Fact]
    public void The_low_moves_warning_comes_once_each_time_that_the_moves_fall_to_the_threshold()
    {
        using var game = TestGame.Start(Levels.OneStage(moves: 12));
        List<string> warnings = [];
        game.Only<WindowCreator>().NewWindowOpened += window => warnings.Add($"{window.GetType().Name} at {game.Moves}");

        // Two pops take the moves from 12 to 10, the threshold. The third leaves 9 and must not
        // warn again; two added moves make 11, and the tap brings 10 and the second warning.
        game.Pop("w");
        game.Pop("w");
        Assert.Equal("10 Moves Left", game.Only<MovesDangerMessageWindow>().message.Text);
        game.Pop("w");
        game.Manager.AddMoves(2);
        game.Tap(game.Place("w"));
        // Long enough for the second message to close by itself, as the last line expects.
        game.Run(5);

        Assert.Equal(["MovesDangerMessageWindow at 10", "MovesDangerMessageWindow at 10"], warnings);
        Assert.Equal(("10", false), (game.Only<MovesDisplay>().displayText?.Text, game.Has<MovesDangerMessageWindow>()));
    }
}
