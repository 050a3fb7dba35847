namespace Trel.Economy;

/// <summary>How much of one currency has been gathered in this level and not yet paid out.</summary>
public sealed class LevelCurrency
{
    public Currency currency;
    public int currentAmount;
}
