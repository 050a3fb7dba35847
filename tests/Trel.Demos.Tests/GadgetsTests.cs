/*
 * Drives the gadgets demo by clicks on its buttons and reads labels, balances and the pool. Each
 * test gets its own game, since xUnit makes a new instance per test. Dispose then checks the log
 * for errors and closes the game even when that check fails.
 */
namespace Trel.Demos.Tests;

using Trel.Economy;
using Trel.ObjectPool;

public sealed class GadgetsTests : IDisposable
{
    private readonly DemoHost game = new("gadgets");

    public void Dispose()
    {
        using (game)
            Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_countdown_is_paused_extended_run_out_and_restarted()
    {
        game.Click("Pause");
        game.Click("More time");
        game.Run(5);
        game.Click("Resume");
        // Restart reads 0:19 further down and this 0:29: ten seconds were added, and the five that
        // ran while paused cost nothing.
        Assert.Equal("0:29", game.TextOf("Time"));

        game.Run(31);
        Assert.Equal("0:00", game.TextOf("Time"));

        game.Click("Restart");
        Assert.Equal("0:19", game.TextOf("Time"));
    }

    [Fact]
    public void The_light_waits_at_red_and_goes_round_once_when_it_is_asked()
    {
        game.Run(5);
        Assert.Equal("Stop", game.TextOf("State"));

        game.Click("Cross");
        foreach (var state in (string[])["Go", "Wait", "Stop"])
            game.RunUntil(() => game.TextOf("State") == state, timeout: 3);
    }

    [Fact]
    public void Coins_count_when_they_land_and_buy_a_powerup()
    {
        for (var i = 0; i < 3; i++)
            game.Click("Pile");
        // The coins of the three piles are still on their way, so they are not in the balance yet.
        Assert.Equal(20, game.Balance(Currency.Coins));

        game.Run(1);
        foreach (var powerup in (string[])["SpikeBall", "Bomb", "Shield"])
            game.Click(powerup);

        Currency[] held = [Currency.Coins, Currency.SpikeBall, Currency.Bomb, Currency.Shield];
        // The first two purchases empty the balance, so the third gets nothing.
        Assert.Equal([0, 1, 1, 0], held.Select(game.Balance));
    }

    [Fact]
    public void The_pool_runs_dry_and_fills_again()
    {
        var pool = game["Bubbles"].Require<ObjectPooler>();
        for (var i = 0; i < 7; i++)
            game.Click("Blow");
        // Seven clicks yield five bubbles, the pool's limit; a null list would fail the comparison
        // too.
        Assert.Equal(5, pool.allObjects?.Count(bubble => bubble.Active));

        game.Run(4);
        Assert.Equal(0, pool.allObjects?.Count(bubble => bubble.Active));
    }
}
