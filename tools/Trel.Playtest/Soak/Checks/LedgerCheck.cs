namespace Trel.Playtest;

using Trel.Economy;
using Trel.Orin;

/// <summary>The coins are what was paid less what was spent, reckoned from the outcomes and not from the transactions.</summary>
internal sealed class LedgerCheck(Tally tally) : ICheck
{
    private int given = Coins;

    private static int Coins => CurrencyManager.Instance.GetAmountOf(Currency.Coins);

    public void Give(int coins)
    {
        given += coins;
        CurrencyManager.Instance.AddCurrency(Currency.Coins, coins);
    }

    public string? FindProblem()
    {
        var (rewards, costs) = (GameplaySettings.Current.rewardSettings, GameplaySettings.Current.costSettings);
        var paid = given + tally[Tally.Wins] * rewards.winReward + tally[Tally.Losses] * rewards.loseReward;
        var spent = tally[Tally.Revives] * costs.reviveCost;
        return Coins == paid - spent && Coins >= 0 ? null : $"There are {Coins} coins, after {paid} were paid and {spent} spent.";
    }
}
