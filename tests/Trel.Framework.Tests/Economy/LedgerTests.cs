/*
 * Checks the arithmetic of CurrencyManager and the transactions it announces. Each test starts
 * from 20 coins and 1 life, the latter capped at 5, and collects announcements in the heard list
 * through a static event. A Transaction reads as type, currency, amount, old total and new total.
 */
namespace Trel.Framework.Tests;

using Trel.Economy;
using Trel.Engine;
using static Trel.Economy.Currency;
using static Trel.Economy.TransactionType;

public sealed class LedgerTests : IDisposable
{
    private readonly HeadlessHost game = new TestMode().Start();
    private readonly List<Transaction> heard = [];

    public LedgerTests() => CurrencyEvents.OnNewTransaction += heard.Add;

    private static CurrencyManager Ledger => CurrencyManager.Instance;

    public void Dispose()
    {
        // The event is static and would otherwise keep this list and go on filling it in later
        // tests. Removal works because both method groups name the same method on the same list.
        CurrencyEvents.OnNewTransaction -= heard.Add;
        game.Dispose();
    }

    [Fact]
    public void A_cap_cuts_a_gain_and_then_refuses_the_next()
    {
        Ledger.AddCurrency(Lives, 50);
        Ledger.AddCurrency(Lives, 1);

        // Only 4 of the 50 lives fit under the cap, and the transaction carries that 4, while the
        // log line below names the 50 asked for. At the cap the next gain raises no event.
        Assert.Equal([new Transaction(Receive, Lives, 4, 1, 5)], heard);
        Assert.Contains(game.Lines, line => line.Text == "<color=#00FF00FF>Gained</color> 50 of currency Lives. New amount: 5");
    }

    [Fact]
    public void Spending_has_no_floor_and_a_reset_is_heard_only_when_asked()
    {
        Ledger.SpendCurrency(Coins, 30);
        Ledger.ResetCurrency(Coins);
        Ledger.ResetCurrency(Lives, invokeEvent: true);

        // The reset of coins from -10 is silent. The announced reset of lives appears as spending
        // the whole balance.
        Assert.Equal([new Transaction(Spend, Coins, 30, 20, -10), new Transaction(Spend, Lives, 1, 1, 0)], heard);
        Assert.Equal((true, false), (Ledger.CanSpend(Coins, 0), Ledger.CanSpend(Coins, 1)));
    }

    [Fact]
    public void A_balance_stops_at_either_end_of_its_range()
    {
        Ledger.AddCurrency(Coins, int.MaxValue);
        for (var i = 0; i < 3; i++)
            Ledger.SpendCurrency(Coins, int.MaxValue);

        // The balance clamps instead of wrapping: 20 + int.MaxValue stays at the maximum, and the
        // third spending stops at int.MinValue, one below -int.MaxValue.
        Assert.Equal([int.MaxValue, 0, -int.MaxValue, int.MinValue], heard.Select(transaction => transaction.newTotal));
    }

    [Fact]
    public void A_currency_that_the_mode_lacks_has_no_balance()
    {
        Ledger.AddCurrency(Bomb, 1);
        Ledger.SpendCurrency(Bomb, 1);

        // Three errors come from three calls: the gain, the spending and this GetAmountOf. The
        // tuple is evaluated left to right, so the read is logged before the errors are counted.
        Assert.Equal((0, 3), (Ledger.GetAmountOf(Bomb), game.Errors.Count()));
        Assert.Empty(heard);
    }

    [Fact]
    public void The_backpack_pays_out_once()
    {
        Ledger.AddLevelCurrency(Coins, 3);
        Ledger.AddLevelCurrency(Lives, 1);
        Ledger.AddLevelCurrency(Coins, 4);
        Ledger.RemoveLevelCurrency(Lives);

        Ledger.CollectLevelCurrency();
        Ledger.CollectLevelCurrency();

        // The coins 3 + 4 arrive as one transaction. The removed life is not paid, and the second
        // collection finds nothing.
        Assert.Equal([new Transaction(Receive, Coins, 7, 20, 27)], heard);
    }
}
