/*
 * Walks the "themes" demo through one step, a purchase and a reload, checking the progress, the
 * price and the picture shown.
 */
namespace Trel.Demos.Tests;

using Trel.Engine;
using Trel.Orin.Content;

public sealed class ThemesTests
{
    [Fact]
    public void A_step_and_a_purchase_unlock_the_second_theme_which_shows_after_a_reload()
    {
        using var game = new DemoHost("themes");
        game.Click("Step");
        game.Run(1.2f);
        Assert.Equal(("33% completed", "200"), (game.TextOf("Percentage"), game.TextOf("Price")));

        game.Click("Buy");
        game.Run(1.2f);
        Assert.Equal("Open", game["Meter"].Require<Animator>().State);

        game.Click("Reload");
        Assert.Same(Baked.Art["background-2"], game["Theme"].Require<MaterialRenderer>().Material?.Sprite);
        // Progress starts again from zero at a higher price, 300 instead of 200, because the
        // second theme is now unlocked.
        Assert.Equal(("0% completed", "300"), (game.TextOf("Percentage"), game.TextOf("Price")));
        Assert.Empty(game.Errors);
    }
}
