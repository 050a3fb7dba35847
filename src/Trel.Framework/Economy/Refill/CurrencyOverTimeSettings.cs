namespace Trel.Economy;

using Trel.Engine;

/// <summary>A refill rule: so much of a currency, every so often. Its name names its save file.</summary>
public sealed class CurrencyOverTimeSettings : Asset
{
    public Currency CurrencyToGive;
    public int Amount;
    public int HoursToReset;
    public int MinutesToReset;

    public TimeSpan Period => TimeSpan.FromHours(HoursToReset, MinutesToReset);
}
