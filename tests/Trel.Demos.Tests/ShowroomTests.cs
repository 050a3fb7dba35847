/*
 * Plays the "framework" demo through its buttons and checks what a player would see: balances, tab
 * contents, saved preferences and a trip to another scene. The test runner builds a new instance
 * for each test, so each starts from a fresh host that has already run for 0.2. Disposal then
 * fails a test whose game has logged errors.
 */
namespace Trel.Demos.Tests;

using Trel.Economy;
using Trel.Engine;

public sealed class ShowroomTests : IDisposable
{
    private readonly DemoHost game = new("framework");

    public ShowroomTests() => game.Run(0.2f);

    public void Dispose()
    {
        // The using block disposes of the host even when the assertion throws.
        using (game)
            Assert.Empty(game.Errors);
    }

    [Fact]
    public void Lives_are_spent_bought_with_spins_and_then_coins_and_refilled()
    {
        for (var i = 0; i < 4; i++)
            game.Click("Dive");
        Assert.Equal((0, 190), (game.Balance(Currency.Lives), game.Balance(Currency.Coins)));

        for (var i = 0; i < 3; i++)
            game.Click("Heal");
        // Three heals give three lives; the spins reach zero and 40 coins, from 190 to 150, cover
        // the rest.
        Assert.Equal((3, 0, 150), (game.Balance(Currency.Lives), game.Balance(Currency.Spin), game.Balance(Currency.Coins)));

        // Nothing is clicked here, so the fourth life has to come from time passing.
        game.RunUntil(() => game.Balance(Currency.Lives) == 4, timeout: 61);
    }

    [Fact]
    public void Tabs_swap_their_scenes_and_a_toggle_is_remembered()
    {
        Open("Widgets");
        game.Click("Sharks");
        game.Click("Pick red");
        game.Click("Pick blue");
        // The list is compared whole, so picking blue must also have released red.
        Assert.Equal(["Pick blue"], Scenes.FindAll<SelectionButton>()
            .Where(choice => choice.Button.state == ButtonState.Active).Select(choice => choice.Name));
        Assert.Contains("distance", game.TextOf("Line"));

        Open("Shop");
        Open("Widgets");
        // Opening the tab that is already open must not add its scene a second time.
        Open("Widgets");

        Assert.True(game["Sharks"].Require<ToggleButton>().status);
        Assert.Equal(["framework", "Widgets"], Scenes.All.Skip(1).Select(scene => scene.Name));
    }

    [Fact]
    public void The_player_is_saved_reminded_and_taken_to_another_scene_and_back()
    {
        Open("App");
        game.Click("Delete");
        Assert.Equal("No", game.TextOf("Saved"));
        game.Click("Save");
        Assert.Equal(game.TextOf("Player"), Preferences.GetText("PLAYER_ID"));

        game.Runtime.HasFocus = false;
        game.Step();
        Assert.Contains("is due on", game.TextOf("Reminder"));
        game.Runtime.HasFocus = true;

        game.Click("Set sail");
        Assert.NotNull(Scenes.FindFirst<LoadingWindow>());
        game.RunUntil(() => game.Find("Back") is not null);
        game.Click("Back");
        game.RunUntil(() => game.Find("Dive") is not null);
    }

    private void Open(string tab)
    {
        game.Click(tab);
        game.Run(0.2f);
    }
}
