/*
 * Tests a powerup button's states and what it shows as stock, coins and level requirement change.
 * Place wires a Bomb, a small subclass with a fixed price and a click counter, to real labels and
 * looks. The tests then change currencies or click, and compare the state and visible texts
 * through LookOf.
 */
namespace Trel.Modules.Tests.Powerups;

using Trel.Economy;
using Trel.Engine;
using Trel.Framework.Tests;
using Trel.Powerups;

public sealed class PowerupButtonTests : IDisposable
{
    private readonly HeadlessHost game = new TestMode
    {
        Currencies = [new() { currency = Currency.Coins }, new() { currency = Currency.Bomb, startingAmount = 2 }],
    }.Start();

    public void Dispose() => game.Dispose();

    [Fact]
    public void It_goes_from_owned_to_unaffordable_to_for_sale_and_acts_only_while_active()
    {
        var bomb = Place(unlockLevel: 1);
        Assert.Equal((ButtonState.Active, "2", null), LookOf(bomb));

        CurrencyManager.Instance.SpendCurrency(Currency.Bomb, 1);
        Assert.Equal((ButtonState.Active, "1", null), LookOf(bomb));

        CurrencyManager.Instance.SpendCurrency(Currency.Bomb, 1);
        // Stock and coins are both 0 here, so this click must do nothing; the action count of 1 at
        // the end covers both clicks.
        game.Click(bomb.Node);
        Assert.Equal((ButtonState.Inactive, null, "30"), LookOf(bomb));

        CurrencyManager.Instance.AddCurrency(Currency.Coins, 30);
        game.Click(bomb.Node);
        // Bomb's action only counts and spends no coins, so after the click the button is still
        // affordable and shows its price.
        Assert.Equal((ButtonState.Active, null, "30"), LookOf(bomb));
        Assert.Equal(1, bomb.Actions);
    }

    [Fact]
    public void A_locked_powerup_names_its_level_and_does_nothing()
    {
        var bomb = Place(unlockLevel: 5);
        game.Click(bomb.Node);

        Assert.Equal((ButtonState.Locked, "Level 5", 0), (bomb.buttons.state, bomb.lockText.Text, bomb.Actions));
    }

    private static (ButtonState, string? Owned, string? Price) LookOf(PowerupButton button) =>
        (button.buttons.state, Shown(button.ownCurrencyCounter[0]), Shown(button.priceTexts[0]));

    /// <summary>
    /// A hidden label gives null, so LookOf tells a counter that is switched off from one that
    /// shows a text.
    /// </summary>
    private static string? Shown(Label label) => label.IsActive ? label.Text : null;

    private Bomb Place(int unlockLevel)
    {
        var node = Canvas.OnScreen("Shop").Node;
        var (price, owned) = (node.Child("Price").Add<Label>(), node.Child("Owned").Add<Label>());
        var bomb = node.Add(new Bomb(unlockLevel)
        {
            targetCurrency = Currency.Bomb,
            buttons = node.WithLooks().Require<MultipleImageButton>(),
            lockText = node.Child("Lock").Add<Label>(),
            priceTexts = [price],
            priceReferences = [price.Node],
            ownCurrencyCounter = [owned],
            counterRoot = owned.Node,
        });
        // Gives the new button a frame in the running game before a test reads its look.
        game.Step();
        return bomb;
    }

    private sealed class Bomb(int unlockLevel) : PowerupButton
    {
        public int Actions { get; private set; }

        protected override bool CanBuy() => CoinsAmount >= BuyCost();

        /// <summary>
        /// The starting level passes a requirement of 1 and falls short of 5, which the two tests
        /// depend on.
        /// </summary>
        protected override bool IsLocked() => CurrentLevel < unlockLevel;

        protected override int UnlockLevel() => unlockLevel;

        protected override int BuyCost() => 30;

        protected override void Action() => Actions++;
    }
}
