/*
 * Plays the meta-world demo through its buttons and the F key, and reads the built count and the
 * balances. One test buys a world to its end and moves on to the next. The other loses a plot to
 * raids and then raids until one pays.
 */
namespace Trel.Demos.Tests;

using Trel.Economy;
using Trel.Engine;

public sealed class MetaTests
{
    [Fact]
    public void A_world_is_bought_plot_by_plot_and_leads_to_the_next()
    {
        using var game = new DemoHost("meta-world");

        game.Click("Choose 5");
        game.Click("Build");
        Assert.Equal(("1/5", 400), (game.TextOf("Built"), game.Balance(Currency.Coins)));

        // Four builds take the remaining 400, so these plots cost 100 on average.
        for (var i = 0; i < 4; i++)
            game.Click("Build");
        Assert.Equal(("5/5", 0), (game.TextOf("Built"), game.Balance(Currency.Coins)));

        game.Press(Key.F);
        Assert.Equal(("5/5", 0), (game.TextOf("Built"), game.Balance(Currency.Shield)));

        game.Click("Next world");
        // No coins are left, so this build adds nothing to the new world.
        game.Click("Build");
        Assert.Equal(("Jewel Garden", "0/5"), (game.TextOf("Owner"), game.TextOf("Built")));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Raids_on_rivals_pay_and_a_raid_on_an_unshielded_player_shows()
    {
        using var game = new DemoHost("meta-world");
        game.Click("Build");
        game.Press(Key.F);
        // One F leaves the plots standing and no shield, as the test above shows, so the second is
        // the one that costs the plot.
        game.Press(Key.F);
        Assert.Equal("0/5", game.TextOf("Built"));

        var coins = game.Balance(Currency.Coins);
        // A raid may pay nothing, so up to 20 are tried; the loop stops after the first that
        // changes the balance, which makes the gain below that of one raid.
        for (var raid = 0; raid < 20 && game.Balance(Currency.Coins) == coins; raid++)
        {
            game.Click("Raid");
            game.Click("Attack");
            game.Click("Home");
        }

        Assert.InRange(game.Balance(Currency.Coins) - coins, 120, 239);
        Assert.Empty(game.Errors);
    }
}
