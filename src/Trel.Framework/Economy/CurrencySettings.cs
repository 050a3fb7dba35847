namespace Trel.Economy;

/// <summary>Where one currency's balance starts, and how high it may go.</summary>
public sealed class CurrencySettings
{
    public Currency currency;
    public int startingAmount;
    public bool hasMax;
    public int maxAmountAllowed;
}
