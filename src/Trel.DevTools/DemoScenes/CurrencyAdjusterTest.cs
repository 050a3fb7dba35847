using Trel.Economy;
using Trel.Engine;

/// <summary>What a demo's buttons are bound to, to try the currency displays.</summary>
public sealed class CurrencyAdjusterTest : Component
{
    public int amount;

    public void AddCurrency() => CurrencyManager.Instance.AddCurrency(Currency.Coins, amount);

    public void RemoveCurrency() => CurrencyManager.Instance.SpendCurrency(Currency.Coins, amount);
}
