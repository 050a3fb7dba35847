namespace Trel.Orin.Tests;

using System.Globalization;
using Trel.Economy.Display;
using Trel.Engine;
using Trel.GameState;

/// <summary>The level is won, with its reward, the moment its last lock breaks, whatever ends the game after that.</summary>
public sealed class WinKeptTests
{
    private static readonly string Level = Levels.OneStage(Levels.Lock(1, "red"), moves: 1);

    [Theory]
    [InlineData(0, true)]
    [InlineData(0.5f, true)]
    [InlineData(1, true)]
    [InlineData(2, true)]
    [InlineData(3, true)]
    [InlineData(3, false)]
    public void A_quit_or_a_kill_during_the_celebration_keeps_the_win_and_its_coins(float after, bool quits)
    {
        MemoryFileSystem disk;
        using (var game = TestGame.Start(Level, coins: 100, tune: static settings => settings.delayBeforePop = 5))
        {
            // The count reaches 0 a moment before the lock breaks and the chain falls.
            game.Pop("r");
            game.RunUntil(() => game.Locks.TrueForAll(static chainLock => chainLock.IsCompleted()));
            game.Run(after);
            Assert.False(game.Has<OrinWinScreenWindow>());

            // The purse is told of the coins only with the win screen, as it was before the win was saved this early.
            Assert.Equal("100", game.Find("Amount")?.Get<Label>()?.Text);
            disk = game.Disk;
            if (quits)
                game.Runtime.Quit();
        }

        using var next = TestGame.Resume(Level, disk);
        Assert.Equal((2, 0, 125), (next.Progress.ShownLevelIndex, next.Progress._currentLevelData._timesLostInLevel, next.Coins));
    }

    [Theory]
    [InlineData(true, 125)]
    [InlineData(false, 110)]
    public void The_purses_count_up_the_coins_that_the_outcome_paid_as_its_screen_opens(bool wins, int coins)
    {
        using var game = TestGame.Start(Level, coins: 100);
        if (wins)
            game.Pop("r");
        else
        {
            game.Lose();
            game.Choose("Skip");
        }

        game.RunUntil(game.Has<ResultWindow>);

        game.Run(0.3f);
        var counting = Purses(game);
        game.Run(3);

        Assert.All(counting, amount => Assert.InRange(amount, 100, coins - 1));
        Assert.Equal([coins, coins], Purses(game));
        Assert.Equal(coins, game.Coins);
    }

    [Fact]
    public void A_kill_at_any_step_of_the_win_save_leaves_the_level_and_the_coins_agreeing()
    {
        var steps = 0;
        for (var lived = false; !lived; steps++)
        {
            MemoryFileSystem disk;
            using (var game = TestGame.Start(Level, coins: 100))
            {
                // A pause writes every record, as they stand before the win.
                game.Runtime.HasFocus = false;
                game.Runtime.HasFocus = true;

                // Every step after the last one that the process lived to take fails, as nothing more reaches the disk.
                disk = game.Disk;
                var left = steps;
                disk.FailWrites = _ => left-- <= 0;
                game.Pop("r");
                game.RunUntil(() => game.State == GameState.EndOfLevel);
                lived = left >= 0;
                game.ClearLog();
            }

            disk.FailWrites = null;
            using var next = TestGame.Resume(Level, disk);
            var found = (next.Progress.ShownLevelIndex, next.Coins);
            Assert.True(found is (1, 100) or (2, 125), $"Killed after {steps} steps, the next start found {found}.");
            Assert.Equal(lived ? (2, 125) : found, found);
        }

        // The batch, the level and the coins are each written and renamed, and the batch removed.
        Assert.True(steps > 6, $"The save took only {steps} steps.");
    }

    /// <summary>The HUD's balance and the result screen's own.</summary>
    private static int[] Purses(TestGame game) =>
        [.. game.All<AnimatedCurrencyDisplay>().Select(
            static purse => int.Parse(purse.Node.Require<Label>().Text, CultureInfo.InvariantCulture))];
}
