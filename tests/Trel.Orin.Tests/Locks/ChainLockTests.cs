/*
 * Plays chain locks in a running game and checks where they hang, which pieces they count, and
 * when they grow or break. Apart from the placement test, which builds its own nodes and calls
 * Setup directly, the tests start a level through Start, act on its locks, and move time on with
 * Run or RunUntil before reading amounts, counter texts and game state. Pieces reach the locks by
 * flight, so a count is only due after the game has run long enough for them to land.
 */
namespace Trel.Orin.Tests;

using Trel.Engine;
using Trel.GameLevels;
using Trel.GameState;
using static TestGame;

public sealed class ChainLockTests
{
    /// <summary>
    /// The places fit a whole-number step of links / (locks + 1): 10 / 3 gives 3, so 3 and 6; 12 /
    /// 4 gives 3, so 3, 6 and 9. With 2 links and 3 locks the step is 2 / 4 = 0, and the locks
    /// share link 0.
    /// </summary>
    [Theory]
    [InlineData(10, new[] { 3, 6 })]
    [InlineData(12, new[] { 3, 6, 9 })]
    [InlineData(2, new[] { 0, 0, 0 })]
    public void Locks_hang_at_even_steps_along_the_chain(int links, int[] places)
    {
        using var game = Start(Levels.OneStage());
        var parent = new Node("Chain");
        List<Node?> row = [.. Enumerable.Range(0, links).Select(_ => new Node("Link", parent))];
        var chain = parent.Add(new ChainController { chainParent = parent, chainsCreated = [.. parent.Children] });

        chain.Setup(new StageSettings { locks = [.. places.Select(_ => new NormalLockData())] });

        // A place is the index in row of the link that is the lock's parent node; a lock hung
        // anywhere else would read as -1.
        Assert.Equal(places, chain.locks.Select(chainLock => row.IndexOf(chainLock.Node.Parent)));
    }

    [Fact]
    public void A_piece_counts_on_arrival_for_every_lock_that_takes_its_colour()
    {
        using var game = Start(Levels.OneStage($"{Levels.Lock(9, "red")}, {Levels.Lock(9)}, {Levels.Lock(9, "green")}"));
        Assert.Same(game.Settings.goalsSettings.rainbowMaterial, ((NormalLock)game.Locks[1]).meshRenderer?.Material);

        game.Tap(game.Place("rrb"));
        // Stops as soon as a projectile exists, so the amounts below prove that nothing is counted
        // at the tap or the launch.
        game.RunUntil(game.Has<PieceProjectile>);
        Assert.Equal([9, 9, 9], game.Locks.Select(chainLock => chainLock.amountLeft));

        game.Run(2);
        // Two reds and a blue: the red lock goes from 9 to 7, the one without a colour takes all
        // three and shows 6, and the green one stays at 9.
        Assert.Equal(["7", "6", "9"], game.Locks.Select(chainLock => chainLock.counter.Text));
    }

    [Fact]
    public void A_lock_ignores_its_surplus_and_breaks_once_and_the_chain_holds_until_the_last_has_broken()
    {
        using var game = Start(Levels.OneStage($"{Levels.Lock(3, "red")}, {Levels.Lock(1, "blue")}"));
        var (red, breaks) = (game.Locks[0], 0);
        red.OnCompleteAction += _ => breaks++;

        // Four reds meet a lock of 3. The surplus one must neither push the amount below 0 nor
        // raise OnCompleteAction again.
        game.Pop("rrrr");
        game.Run(2);
        Assert.Equal((0, 1, GameState.Play), (red.amountLeft, breaks, game.State));
        Assert.Equal("b", Letters(game.Stages.currentStage.GetLockSpecificDatas() ?? []));

        game.Pop("b");
        game.RunUntil(() => game.State == GameState.EndOfLevel);
        Assert.False(red.Exists());
    }

    [Fact]
    public void A_switching_lock_cycles_through_the_levels_colours_and_loses_what_arrives_after_a_switch()
    {
        // The lock asks for three colours but the level has two, so the cycle is first, second and
        // then first again.
        using var game = Start(Levels.Of([Levels.Stage(Levels.Switching(9, colours: 3, interval: 4))], colours: 2));
        var chainLock = (ChangingTargetLock)game.Locks[0];
        var (first, second) = (chainLock.GetTargetData(), chainLock.NextTargetData);

        game.Pop(Letters([first, second]));
        Assert.Equal((8, first), (chainLock.amountLeft, chainLock.GetTargetData()));

        // A flight of 3.5 seconds, after the time already spent on the first pop, lands beyond the
        // switch at 4 seconds. The piece matches when it sets off but not when it arrives, so the
        // amount stays at 8.
        game.Settings.projectileMoveDuration = 3.5f;
        game.Pop(Letters([first]));
        Assert.Equal((8, second, first), (chainLock.amountLeft, chainLock.GetTargetData(), chainLock.NextTargetData));
        Assert.Equal(first?.feedbackColor, chainLock.nextTargetImage?.Color);
    }

    [Fact]
    public void An_increasing_lock_warns_and_grows_at_each_interval_but_not_while_it_breaks()
    {
        // Breaking takes 4 seconds here, longer than the interval of 3, so an interval is bound to
        // run out while the lock breaks.
        using var game = Start(
            Levels.OneStage(Levels.Increasing(1, increase: 2, interval: 3)),
            tune: settings => settings.stageSettings.chainAnimationDestroyDuration = 4);
        var chainLock = (IncreasingAmountLock)game.Locks[0];

        game.RunUntil(() => chainLock.anim?.GetBool("Close") == true);
        // The closing animation is the warning, and must start about 0.75 seconds before the
        // amount grows from 1 to 3.
        Assert.Equal(0.75f, game.TimeUntil(() => chainLock.amountLeft > 1), 0.05f);
        Assert.Equal(("3", "+2"), (chainLock.counter.Text, chainLock.increasingText.Text));

        game.Pop("rgb");
        game.RunUntil(() => game.State == GameState.EndOfLevel);
        // Three pieces took the amount from 3 to 0; growth during the break would leave 2 here.
        Assert.Equal(0, chainLock.amountLeft);
    }

    [Fact]
    public void A_timed_lock_waits_until_the_climb_to_its_stage_has_ended()
    {
        using var game = Start(Levels.TwoStages(Levels.Lock(1), Levels.Increasing(5, increase: 2, interval: 3)));
        var upper = game.Only<IncreasingAmountLock>();

        game.Pop("r");
        game.RunUntil(() => game.Stages.IsClimbing);
        game.RunUntil(() => !game.Stages.IsClimbing);
        // The upper lock existed during the whole first stage and the climb, yet its clock must
        // still be at zero.
        Assert.Equal(0, upper.timePassed);

        game.Run(1);
        Assert.Equal(1, upper.timePassed, 0.05f);
    }

    [Fact]
    public void The_progress_sound_is_thinned_out_and_rises_in_pitch_until_there_is_a_pause()
    {
        using var game = Start(Levels.OneStage(), tune: settings => settings.lockProgressionPitchAdjustment = 0.25f);
        var sound = game.Only<LockProgressionSoundManager>();
        (sound.minDelayBeforePlays, sound.delayBeforeResetPitch) = (0.1f, 1);

        // The first wait plays at pitch 1. The waits of 0 and 0.05 fall within the minimum delay
        // of 0.1 and stay silent, those of 0.2 play at 1.25 and 1.5, and 1.1 exceeds the reset
        // delay of 1, so the pitch returns to 1.
        foreach (var wait in (float[])[0.5f, 0, 0.2f, 0.05f, 0.2f, 1.1f])
        {
            game.Run(wait);
            game.Locks[0].DecreaseAmount();
        }

        Assert.Equal([1, 1.25f, 1.5f, 1], game.PitchesOf(game.Settings.soundSettings.lockProgressSound));
    }
}
