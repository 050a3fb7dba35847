/*
 * Measures how long taps, pulls and pops take at several frame rates. Each test taps a cluster
 * placed by hand, and TimeUntil runs the game at the given rate and returns the time that passed
 * until a condition held.
 */
namespace Trel.Orin.Tests;

using Trel.Engine;
using Trel.GameState;

/// <summary>How quick the shipped tuning feels, in the game's own time.</summary>
public sealed class PaceTests
{
    [Theory]
    [InlineData(60)]
    [InlineData(30)]
    public void A_tap_answers_in_its_frame_and_a_small_cluster_has_popped_within_a_second(int framesPerSecond)
    {
        using var game = TestGame.Start(Levels.OneStage());
        var cluster = game.PlaceCluster("rrrr", holders: 3);

        game.Tap(cluster[1]);
        // No frame has run since the tap, so the spent move, the counter and the growth beyond
        // size 4 must come from the tap itself.
        Assert.Equal((49, true), (game.Moves, cluster[1].counterText.Node.IsActive));
        Assert.True(cluster[1].TotalSize > 4);

        Assert.InRange(game.TimeUntil(game.Has<PieceProjectile>, framesPerSecond), 0, 1);
    }

    [Theory]
    [InlineData(60)]
    [InlineData(30)]
    [InlineData(15)]
    public void A_cluster_of_fifty_breaks_the_last_moves_lock_before_the_loss_check(int framesPerSecond)
    {
        using var game = TestGame.Start(Levels.OneStage(Levels.Lock(50, "red"), moves: 1));

        // Ten holders of five hold exactly the 50 pieces that the lock wants, and the tap spends
        // the only move. A loss check that came before the last piece had counted would end the
        // game as lost.
        game.Tap(game.PlaceCluster("rrrrr", holders: 10)[4]);
        game.TimeUntil(() => game.State != GameState.Play, framesPerSecond);

        Assert.Equal(GameState.EndOfLevel, game.State);
    }

    [Theory]
    [InlineData(144)]
    [InlineData(30)]
    public void A_pull_and_a_pop_last_as_long_as_their_waits_add_up_to_at_any_frame_rate(int framesPerSecond)
    {
        using var game = TestGame.Start(
            Levels.OneStage(), tune: settings => (settings.scaleDuration, settings.delayBetweenMatchAnimation) = (0.55f, 0.02f));
        var tapped = game.PlaceCluster("rrrrr", holders: 10)[4];
        // A wait can be seen to end only on a frame, so the times may be off by a little over one:
        // about 0.037 seconds at 30 frames a second.
        var frame = 1.1f / framesPerSecond;

        game.Tap(tapped);
        Assert.Equal(36 * 0.01f, game.TimeUntil(() => tapped.CurrentState == BoardElementState.POPPING, framesPerSecond), frame);
        // The time returned here is dropped: the call just moves the start of the next measurement
        // to the first projectile. From there, 50 pieces at 0.02 seconds each make one second.
        game.TimeUntil(game.Has<PieceProjectile>, framesPerSecond);
        Assert.Equal(50 * 0.02f, game.TimeUntil(() => !tapped.Exists(), framesPerSecond), frame);
    }
}
