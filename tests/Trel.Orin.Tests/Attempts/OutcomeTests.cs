/*
 * Covers how an attempt ends and what that pays or costs: a win adds 25 coins, a loss 10, and a
 * revive takes 100. The tests bring a game to the revive screen or to a broken last lock, make the
 * choice there, and compare state, coins and windows. Several arrange for two things to happen at
 * nearly the same time, such as a lock that breaks after the loss or a tap still under way at the
 * win, because the outcome must then be counted once.
 */
namespace Trel.Orin.Tests;

using Trel.Economy;
using Trel.Engine;
using Trel.GameModes;
using Trel.GameState;

public sealed class OutcomeTests
{
    [Fact]
    public void A_revive_restores_the_budget_and_refills_the_board()
    {
        using var game = TestGame.Start(Levels.TwoStages(Levels.Endless, moves: 1), coins: 250, spawns: true);
        game.Run(5);
        var row = game.Only<StagesUiController>();
        game.Tap(game.Holders[0]);
        game.RunUntil(() => game.State == GameState.Lose);
        var offer = game.Only<OrinReviveScreenWindow>();
        // The row of stages is lent to the revive window while that is open, and must be back
        // under its own parent after the revive.
        Assert.Equal((false, offer.stagesRoot), (game.InputEnabled, row.layoutGroup.Parent));

        game.Choose("Revive");
        var old = game.Holders;
        // A second press on the same window. The 250 coins would pay for two revives, so a double
        // charge would leave 50 and not 150.
        offer.Revive();
        game.RunUntil(() => game.Holders.Count == 10 && game.InputEnabled);

        Assert.Equal((1, 150, row.stagesParent), (game.Moves, game.Coins, row.layoutGroup.Parent));
        Assert.DoesNotContain(old, holder => holder.Exists());
    }

    [Theory]
    [InlineData(99, GameState.Lose, 99)]
    [InlineData(100, GameState.Play, 0)]
    public void A_revive_needs_its_full_price(int coins, GameState state, int coinsLeft)
    {
        using var game = TestGame.Start(Levels.OneStage(moves: 1), coins);
        game.Lose();

        game.Choose("Revive");

        Assert.Equal((state, coinsLeft), (game.State, game.Coins));
    }

    [Theory]
    [InlineData(1, "Revive", GameState.Win, 25)]
    [InlineData(1, "Skip", GameState.Lose, 110)]
    [InlineData(2, "Revive", GameState.Play, 0)]
    [InlineData(2, "Skip", GameState.Lose, 110)]
    public void A_chain_that_gives_way_under_the_revive_screen_counts_after_a_revive_and_never_after_a_skip(
        int stages, string choice, GameState outcome, int coins)
    {
        // The projectile flies for 5 seconds, longer than the 4 seconds to the loss check, so the
        // last move is judged lost before its hit breaks the lock.
        using var game = TestGame.Start(
            Levels.Of([.. Enumerable.Repeat(Levels.Stage(Levels.Lock(1, "red")), stages)], moves: 1),
            coins: 100,
            tune: settings => settings.projectileMoveDuration = 5);
        game.Pop("r");
        game.RunUntil(() => game.Locks.Count == 0);
        game.Run(8);
        // The lock is gone, but while the revive screen is open this neither advances the stage
        // nor pays.
        Assert.Equal((GameState.Lose, 0, 100), (game.State, game.Stages.stageIndex, game.Coins));

        game.Settings.maxPiecesAllowed = 5;
        game.Choose(choice);
        game.Run(10);

        var goesOn = outcome == GameState.Play;
        // From 100 coins: a revive and the win it releases give 100 - 100 + 25 = 25, and a skip
        // gives 100 + 10 = 110, even though the lock is broken.
        Assert.Equal((outcome, coins), (game.State, game.Coins));
        // The 11 moves are one from the revive and ten from the next stage. Where the attempt is
        // over, game.Moves stands on both sides, so the number of moves is left unchecked.
        Assert.Equal(goesOn ? (1, 11, 1) : (0, game.Moves, 0), (game.Stages.stageIndex, game.Moves, game.Holders.Count));
        Assert.Equal(goesOn ? 0 : 1, game.All<ResultWindow>().Count);
    }

    // A desktop can be killed with no warning, so what an ended attempt paid or cost is written before anything else comes.
    [Theory]
    [InlineData("Win", 2, 0, 125)]
    [InlineData("Skip", 1, 1, 110)]
    [InlineData("Revive", 1, 0, 0)]
    public void What_an_attempt_paid_or_spent_is_on_the_disk_as_soon_as_it_is_seen(
        string ending, int shownLevel, int timesLost, int coins)
    {
        using var game = TestGame.Start(Levels.OneStage(Levels.Lock(1, "red"), moves: 1), coins: 100);
        if (ending == "Win")
        {
            game.Pop("r");
            game.RunUntil(() => game.Has<OrinWinScreenWindow>());
        }
        else
        {
            game.Lose();
            game.Choose(ending);
        }

        // Two steps are all the time the saving gets. A save that waited for a later scene change
        // or for shutdown would fail here.
        game.Step(2);

        var level = Json.Read<CurrentLevelData>(game.Disk[$"{Files.DataFolder}/Levels/Levels.json"]);
        var purse = Json.Read<CurrencyData>(game.Disk[$"{Files.DataFolder}/Economy/Coins.json"]);
        Assert.Equal((shownLevel, timesLost, coins), (level._shownLevelIndex, level._timesLostInLevel, purse._amount));
        Assert.Equal(coins, game.Coins);
    }

    [Theory]
    [InlineData(true, GameState.Win, 25)]
    [InlineData(false, GameState.Lose, 10)]
    public void The_first_outcome_of_an_attempt_is_its_only_one(bool wins, GameState outcome, int coins)
    {
        using var game = TestGame.Start(Levels.OneStage(moves: 1));
        game.Lose();

        var manager = game.Manager;
        Action[] outcomes = [manager.LevelCompleted, manager.LevelFailed, manager.LevelCompleted, manager.Revive];
        // The slice chooses which call comes first: from index 0 a win, from index 1 a failure.
        // The calls after it must change nothing, the revive included.
        Array.ForEach(outcomes[(wins ? 0 : 1)..], end => end());
        game.Run(2);

        Assert.Equal((outcome, coins, false), (game.State, game.Coins, game.Has<OrinReviveScreenWindow>()));
        Assert.Single(game.All<ResultWindow>());
    }

    // When its turn comes, the tapped holder is gone, is popping already, or is still pulling.
    [Theory]
    [InlineData(0.1f, 0.1f)]
    [InlineData(0.1f, 20)]
    [InlineData(30, 0.1f)]
    public void The_win_comes_and_each_holder_pops_once_when_the_last_lock_breaks_during_a_tap(float pull, float pop)
    {
        using var game = TestGame.Start(Levels.OneStage(Levels.Lock(1, "red")));
        var settings = game.Settings;
        (settings.delayBeforePop, settings.eol_delayBetweenPops, settings.delayBeforeDestroyPieceHolder_EOL) = (2, 0.3f, 12);
        game.Pop("r");
        (settings.scaleDuration, settings.explosionDuration, settings.delayBeforeDestroyPieceHolder_Empty) = (pull, pop, 1.5f);
        var cluster = game.PlaceCluster("bbb", holders: 4);
        var (holders, pieces) = (game.All<PieceHolder>().Count, cluster.SelectMany(holder => holder.GetAllPieces()).ToList());
        game.Tap(cluster[1]);
        game.RunUntil(() => game.State == GameState.EndOfLevel);
        // The tapped holder is still there when the celebration begins, so it may be among those
        // whose turn is to come.
        Assert.True(cluster[1].Exists());

        var celebration = game.TimeUntil(() => game.State == GameState.Win);
        game.Run(20);

        // The first pop sound belongs to the red holder that broke the lock, so it is left out.
        var pitches = game.PitchesOf(settings.soundSettings.popSound).Skip(1).ToList();
        var turns = 1 + pitches.Count(pitch => pitch > 1.1f);
        // The first turn is counted by the 1 and later ones by their raised pitch. Each may take
        // 0.3 seconds plus a step of 0.02, so a holder that is slow to finish its tap must not
        // hold up the win.
        Assert.InRange(celebration, 2, 2 + turns * 0.32f);
        Assert.Equal((25, 0, holders), (game.Coins, game.Holders.Count, pitches.Count));
        // Fewer would mean a piece that was not returned to the pool, more would mean one returned
        // twice.
        Assert.Equal(pieces.Count, game.DrainPool('b').Count(pieces.Contains));
    }
}
