/*
 * Follows an attempt from the camera's descent through moves, stages and climbs to a loss or a
 * win, and on into the next level. The tests set up small levels, often with a single move, play
 * them with Pop and Tap, and read state, moves, windows and analytics at set times. The expected
 * numbers rest on a few rules: a level starts with 50 moves unless told otherwise, a cleared stage
 * adds ten, and the loss check waits four seconds.
 */
namespace Trel.Orin.Tests;

using Trel.Engine;
using Trel.GameState;
using static Trel.Engine.AnalyticsEvent;

public sealed class ProgressTests
{
    [Fact]
    public void Play_starts_only_when_the_camera_has_come_down_from_above_the_top_stage()
    {
        using var game = TestGame.Start(Levels.TwoStages(Levels.Endless));
        var (first, home) = (game.Manager, Camera.Main.Node.Position);
        (game.Settings.delayBeforeCameraStartMove, game.Settings.cameraStartMoveDuration) = (1, 1);

        game.Progress.Reload();
        // The reload has replaced the scene once the old manager is gone. From here on,
        // Camera.Main and game.Stages belong to the new one.
        game.RunUntil(() => !first.Exists());
        Assert.True(Camera.Main.Node.Position.Y > game.Stages.allStages[1].Node.Position.Y);

        // One second of delay plus one of movement, as set above.
        Assert.Equal(2, game.TimeUntil(() => game.State == GameState.Play), 0.1f);
        Assert.Equal(home, Camera.Main.Node.Position);
    }

    [Fact]
    public void The_last_move_can_clear_a_stage_and_the_climb_brings_its_holders_and_more_moves()
    {
        using var game = TestGame.Start(Levels.TwoStages(Levels.Lock(1, "red"), moves: 1));
        var survivor = game.Place("bb", 1, 1);

        game.Pop("r");
        game.RunUntil(() => game.Stages.IsClimbing);
        // Drag is taken off the surviving holder for the climb, and must be 2 again once it has
        // ended.
        Assert.Equal((false, 0f, true), (game.InputEnabled, survivor.rig.Drag, game.Has<StageClearWindow>()));

        game.Run(6);
        // The one move was spent on the lock, so the ten moves are the next stage's grant alone.
        Assert.Equal((GameState.Play, true, 10, 2f), (game.State, game.InputEnabled, game.Moves, survivor.rig.Drag));
        Assert.Equal([survivor], game.Holders);
        Assert.Equal(game.Stages.allStages[1].Node.Position, game.Stages.movingParent.Position);
        Assert.Equal("10", game.Only<MovesDisplay>().displayText?.Text);
        var markers = game.All<StageUI>().Select(marker => (marker.anim?.GetBool("Active"), marker.anim?.GetBool("Completed")));
        Assert.Equal([(true, true), (true, false)], markers);
    }

    [Fact]
    public void A_chain_that_gives_way_during_the_climb_to_it_counts_when_the_climb_has_ended()
    {
        using var game = TestGame.Start(
            Levels.Of([Levels.Stage(Levels.Lock(1)), Levels.Stage(Levels.Lock(1)), Levels.Stage()]),
            tune: settings => settings.stageSettings.moveStageDuration = 3);
        game.Pop("r");
        game.RunUntil(() => game.Stages.IsClimbing);

        // Breaks the second stage's lock while the camera is still on its way there. The climb
        // takes 3 seconds, so after 2.5 the stage index must still be 1.
        game.Locks[0].DecreaseAmount();
        game.Run(2.5f);
        Assert.Equal(1, game.Stages.stageIndex);

        game.RunUntil(() => game.InputEnabled && game.Stages.stageIndex == 2);
        // 50 at the start, less one for the pop, plus ten for each of the two stages reached.
        Assert.Equal(69, game.Moves);
    }

    [Fact]
    public void A_win_pops_what_is_left_with_a_rising_pitch_pays_once_and_leads_to_the_next_level()
    {
        using var game = TestGame.Start(Levels.OneStage(Levels.Lock(1, "red")));
        game.Place("bb", 1, 1);
        // Counted before the winning pop, whose own sound is skipped below, so the two numbers can
        // be compared.
        var left = game.All<PieceHolder>().Count;
        game.Pop("r");

        game.RunUntil(() => game.State == GameState.Win && !game.Has<PieceHolder>());
        var pitches = game.PitchesOf(game.Settings.soundSettings.popSound).Skip(1).ToList();
        Assert.Equal(left, pitches.Count);
        Assert.Equal(1.45f, pitches[3], 0.001f);

        game.StartOver("Next");
        Assert.Equal((2, 25, 50), (game.Progress.ShownLevelIndex, game.Coins, game.Moves));
    }

    [Fact]
    public void The_loss_check_falls_due_four_seconds_after_the_last_charged_move_and_taps_are_free_meanwhile()
    {
        using var game = TestGame.Start(Levels.OneStage(moves: 2));
        game.Tap(game.Place("w"));
        game.Run(3);
        game.Tap(game.Place("w"));
        game.Run(2);

        var free = game.Place("w");
        game.Tap(free);

        // The third tap pops its holder although no move is left, and is not added to movesMade.
        Assert.Equal((BoardElementState.POPPING, 0, 2), (free.CurrentState, game.Moves, game.Manager.movesMade));
        // The taps came at 0 and 3 seconds and it is now 5, so the check is due at 7. The first
        // tap's four seconds ended at 4 without a loss, and the free tap does not put the check
        // off.
        Assert.Equal(2, game.TimeUntil(() => game.State == GameState.Lose), 0.05f);
    }

    [Fact]
    public void A_level_without_a_limit_charges_nothing_and_never_warns()
    {
        using var game = TestGame.Start(Levels.TwoStages(Levels.Lock(1), moves: -1));

        game.Pop("r");
        Assert.False(game.Has<MovesDangerMessageWindow>());
        game.Run(5);

        // -1 means no limit and has to stay -1: a charge would turn it into -2, and movesMade
        // would no longer be 0.
        Assert.Equal((GameState.Play, -1, 0), (game.State, game.Moves, game.Manager.movesMade));
        Assert.True(game.Only<MovesDisplay>().infiniteRoot.IsActive);
    }

    [Fact]
    public void Analytics_tell_of_a_failure_a_revive_and_a_win_in_their_order()
    {
        using var game = TestGame.Start(Levels.OneStage(Levels.Lock(1, "red"), moves: 1), coins: 100);
        game.Lose();
        game.Choose("Skip");
        game.StartOver("Retry");
        Assert.Equal(1, game.Progress._currentLevelData._timesLostInLevel);

        game.Lose();
        game.Choose("Revive");
        game.RunUntil(() => game.InputEnabled);

        // The win is told of as the lock breaks, a few seconds after the pop.
        game.Manager.timePassed = 120f;
        game.Pop("r");
        game.RunUntil(() => game.State == GameState.Win);
        game.StartOver("Next");
        var timePlayed = Assert.Single(
            game.Analytics.OfType<Custom>(), static custom => custom.Name.StartsWith("TimePlayed", StringComparison.Ordinal));
        // The clock was set to 120 seconds before the pop, which gives two minutes. The seconds
        // depend on how long the lock takes to break, so any one digit is accepted.
        Assert.Matches("^TimePlayed:Level_1:Minutes_2:Seconds_[0-9]$", timePlayed.Name);

        // The revived loss reports no Finished event, just the revive. The two moves are the one
        // before it and the one after, so the count runs on through a revive.
        AnalyticsEvent[] expected =
        [
            new Started("1"), new Finished("1", Won: false, 0),
            new Started("1"), new Custom("Revive:Level_1"),
            new Custom("Moves:Level_1:Amount_2"), timePlayed,
            new Finished("1", Won: true, 0), new Started("2"),
        ];
        Assert.Equal(expected, game.Analytics);
        // The skip had raised this to 1, and the win clears it.
        Assert.Equal(0, game.Progress._currentLevelData._timesLostInLevel);
    }
}
