/*
 * Breaks into an attempt while something is still in motion, by a restart or a revive, and checks
 * that nothing of it reaches what comes next. Reach brings a game to the chosen moment, and the
 * tests then let enough time pass for leftovers to show themselves. The last test looks at the
 * static event hubs directly, because a delegate left there would keep objects of an old scene
 * reachable.
 */
namespace Trel.Orin.Tests;

using Trel.Engine;
using Trel.Events;
using Trel.GameState;

public sealed class InterruptionTests
{
    public enum Moment
    {
        Pull,
        Climb,
        Revive,
        Celebration,
    }

    [Theory]
    [InlineData(Moment.Pull)]
    [InlineData(Moment.Climb)]
    [InlineData(Moment.Revive)]
    [InlineData(Moment.Celebration)]
    public void A_restart_leaves_nothing_of_the_old_attempt_running(Moment moment)
    {
        var goal = Levels.Lock(1, "red");
        // Only the climb needs a second stage. With a single one, the same broken lock ends the
        // level.
        using var game = TestGame.Start(
            moment == Moment.Climb ? Levels.TwoStages(goal, moves: 1) : Levels.OneStage(goal, moves: 1), coins: 100);
        Reach(game, moment);
        var (coins, events) = (game.Coins, game.Analytics.Count);

        game.Restart();
        // Switched off as a tripwire: a leftover of the old attempt that hands control back to the
        // player would turn it on again within the ten seconds.
        game.Only<PlayerInputSystem>().IsEnabled = false;
        game.Run(10);

        Assert.Equal((GameState.Play, 1, 1, 0), (game.State, game.Moves, game.Locks[0].amountLeft, game.Stages.stageIndex));
        Assert.Equal((coins, events + 1, false), (game.Coins, game.Analytics.Count, game.InputEnabled));
        Assert.Equal((1, Vector3.Zero), (Clock.TimeScale, game.Stages.movingParent.Position));
        Assert.DoesNotContain(game.All<StageUI>().Skip(1), marker => marker.anim?.GetBool("Active") == true);
    }

    /// <summary>
    /// Each row stretches one phase of the tap and keeps the others short, so the revive meets the
    /// holder in a different phase.
    /// </summary>
    [Theory]
    [InlineData(20, 0.1f, 0.1f, 0.01f)]
    [InlineData(0.1f, 8, 0.1f, 0.01f)]
    [InlineData(0.1f, 0.1f, 8, 0.01f)]
    [InlineData(0.1f, 0.1f, 0.1f, 1)]
    public void A_holder_that_a_revive_deletes_at_any_point_of_its_tap_hands_each_piece_back_once(
        float pull, float swell, float explosion, float perPiece)
    {
        using var game = TestGame.Start(Levels.OneStage(moves: 1), coins: 100);
        var settings = game.Settings;
        (settings.scaleDuration, settings.delayBeforeDestroyPieceHolder_Full) = (pull, swell);
        (settings.explosionDuration, settings.delayBetweenMatchAnimation) = (explosion, perPiece);
        var cluster = game.PlaceCluster("rbrb", holders: 3);
        var pieces = cluster.SelectMany(holder => holder.GetAllPieces()).ToHashSet();
        game.Tap(cluster[1]);
        game.RunUntil(() => game.State == GameState.Lose);
        // Without this, a holder that had already finished its tap would let the test pass without
        // testing anything.
        Assert.True(cluster[1].Exists());

        game.Choose("Revive");
        game.Run(1);
        // The same cluster again, now filled from the pool. A piece that was not returned would be
        // replaced by a stranger, and one returned twice would sit in two holders and shrink the
        // set.
        var reusers = game.PlaceCluster("rbrb", holders: 3);
        var count = game.Locks[0].amountLeft;
        // Time for a late step of the old tap to return pieces now in use, which the empty pools
        // below would reveal, or to lower the lock's count.
        game.Run(15);

        Assert.Equal(pieces, reusers.SelectMany(holder => holder.GetAllPieces()).ToHashSet());
        Assert.Equal(count, game.Locks[0].amountLeft);
        Assert.Empty(game.DrainPool('r').Concat(game.DrainPool('b')));
    }

    [Fact]
    public void No_listener_outlives_its_scene()
    {
        var locks = $"{Levels.Switching(9, colours: 2, interval: 5)}, {Levels.Increasing(9, increase: 1, interval: 5)}";
        using (var game = TestGame.Start(Levels.OneStage(locks, layout: "locked"), tutorial: typeof(ControlOnboarding)))
        {
            var before = Listeners();

            game.Restart();

            Assert.NotEmpty(before);
            // Compared by method, since the restarted scene subscribes with new objects. A
            // leftover or a double subscription would lengthen the second list.
            Assert.Equal(before.Select(listener => listener.Method), Listeners().Select(listener => listener.Method));
            Assert.All(Listeners(), listener => Assert.True((listener.Target as EngineObject).Exists()));
        }

        Assert.Empty(Listeners());
    }

    /// <summary>
    /// Reads the public fields of both hubs by reflection, so an event added there is covered
    /// without a change here. A hub field that is null counts as having no listeners.
    /// </summary>
    private static List<Delegate> Listeners() =>
    [
        .. typeof(CoreEvents).GetFields().Concat(typeof(GameplayEvents).GetFields())
            .SelectMany(hub => (hub.GetValue(null) as Delegate)?.GetInvocationList() ?? []),
    ];

    private static void Reach(TestGame game, Moment moment)
    {
        switch (moment)
        {
            case Moment.Pull:
                game.Settings.scaleDuration = 3;
                game.Tap(game.PlaceCluster("rrr", holders: 3)[1]);
                game.Step();
                break;
            case Moment.Revive:
                game.Lose();
                game.Choose("Revive");
                break;
            default:
                game.Pop("r");
                // Whichever comes first: the climb in a level with two stages, the end of the
                // level in one with a single stage.
                game.RunUntil(() => game.Stages.IsClimbing || game.State == GameState.EndOfLevel);
                break;
        }
    }
}
