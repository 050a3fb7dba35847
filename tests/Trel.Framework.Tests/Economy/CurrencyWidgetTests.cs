/*
 * Checks the labels and buttons that show and spend currencies against a running ledger. The host
 * from TestMode starts with 20 coins and 1 life, and the expected numbers build on that. Displays
 * are added to one shared label and followed through time with Run, while buttons are clicked by
 * node name and report each attempt to the purchases list, true for paid and false for refused.
 */
namespace Trel.Framework.Tests;

using Trel.Economy;
using Trel.Economy.Buttons;
using Trel.Economy.Display;
using Trel.Engine;

public sealed class CurrencyWidgetTests : IDisposable
{
    private readonly HeadlessHost host = new TestMode().Start();
    private readonly List<bool> purchases = [];
    private readonly Label label = new Node("Label").Add<Label>();

    private static CurrencyManager Ledger => CurrencyManager.Instance;

    public void Dispose() => host.Dispose();

    [Fact]
    public void An_animated_balance_counts_from_what_it_showed_and_then_from_its_last_target()
    {
        var anim = label.Node.AddAnimator("Gain", "Loss");
        label.Node.Add(new AnimatedCurrencyDisplay
        {
            currency = Currency.Coins,
            increasingDuration = 1,
            easing = Ease.Linear,
            anim = anim,
            gainTrigger = "Gain",
            lossTrigger = "Loss",
        });

        // The balance goes from 20 to 120 over one second, so half a second shows 70. The life
        // added next must not disturb a display of coins.
        Ledger.AddCurrency(Currency.Coins, 100);
        Ledger.AddCurrency(Currency.Lives, 1);
        host.Run(0.5f);
        Assert.Equal(("70", "Gain"), (label.Text, anim.State));

        // The new count starts from the unfinished target of 120, not from the 70 on screen, so
        // halfway to 100 it shows 110.
        Ledger.SpendCurrency(Currency.Coins, 20);
        host.Run(0.5f);
        Assert.Equal(("110", "Loss"), (label.Text, anim.State));
    }

    [Fact]
    public void A_balance_made_after_a_credit_counts_it_from_the_old_amount_when_it_is_announced()
    {
        // Credit changes the balance without telling the displays and returns the transaction to
        // announce later. The label is therefore made when the ledger already holds 120, yet must
        // count up from 20 once Announce is called.
        var paid = Ledger.Credit(Currency.Coins, 100);
        label.Node.Add(new AnimatedCurrencyDisplay { currency = Currency.Coins, increasingDuration = 1, easing = Ease.Linear });
        host.Step();

        CurrencyManager.Announce(Assert.NotNull(paid));
        host.Run(0.5f);

        Assert.Equal(("70", 120), (label.Text, Ledger.GetAmountOf(Currency.Coins)));
    }

    [Fact]
    public void A_static_balance_follows_the_ledger_until_it_is_destroyed()
    {
        label.Node.Add(new StaticCurrencyDisplay { currency = Currency.Coins });
        // Brings the balance to 5 and the label follows. The coin added after the destruction must
        // not reach it.
        label.Node.Add<StartingCurrencyAmountSet>();
        label.Node.DestroyNow();
        Ledger.AddCurrency(Currency.Coins, 1);

        Assert.Equal("5", label.Text);
    }

    [Fact]
    public void A_price_button_refuses_until_the_player_can_pay()
    {
        // The price is one more than the 20 coins at hand: the first click is refused, the second
        // pays all 21, and the third finds nothing left.
        Widgets.OnCanvas("Buy").WithLooks()
            .Add(new NormalCurrencyButton { currency = Currency.Coins, price = 21, OnPurchase = purchases.Add });
        host.Step();

        host.Click("Buy");
        Ledger.AddCurrency(Currency.Coins, 1);
        host.Click("Buy");
        host.Click("Buy");

        Assert.Equal([false, true, false], purchases);
        Assert.Equal(0, Ledger.GetAmountOf(Currency.Coins));
    }

    [Fact]
    public void A_free_button_takes_the_free_currency_first_then_its_price_and_then_refuses()
    {
        var badge = new Node("Free");
        Widgets.OnCanvas("Buy").WithLooks().Add(new FreeCurrencyButton
        {
            currency = Currency.Coins,
            price = 15,
            freeCurrency = Currency.Lives,
            freePrice = 1,
            freeCurrencyRoots = [badge],
            pricesTexts = [label],
            OnPurchase = purchases.Add,
        });
        // Lets the button fill in its texts and badge before they are read.
        host.Step();
        Assert.Equal(("1", true), (label.Text, badge.Active));

        host.Click("Buy");
        // The free purchase used the only life, so the label changes to the coin price and the
        // badge goes, with the coins untouched.
        Assert.Equal(("15", false, 20), (label.Text, badge.Active, Ledger.GetAmountOf(Currency.Coins)));
        host.Click("Buy");
        host.Click("Buy");

        // Paying 15 of 20 coins leaves 5, too few for the third click. A free purchase reports
        // true just like a paid one.
        Assert.Equal([true, true, false], purchases);
        Assert.Equal((0, 5), (Ledger.GetAmountOf(Currency.Lives), Ledger.GetAmountOf(Currency.Coins)));
        Assert.Empty(host.Errors);
    }
}
