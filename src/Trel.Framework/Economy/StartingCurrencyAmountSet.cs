namespace Trel.Economy;

using Trel.Engine;

/// <summary>Sets a balance when it is created, whatever the player held before.</summary>
public sealed class StartingCurrencyAmountSet : Component
{
    public Currency targetCurrency = Currency.Coins;
    public int startingAmount = 5;

    protected override void OnCreate()
    {
        CurrencyManager.Instance.ResetCurrency(targetCurrency);
        CurrencyManager.Instance.AddCurrency(targetCurrency, startingAmount);
    }
}
