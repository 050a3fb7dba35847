namespace Trel.Economy;

using System;

/// <summary>The saved record of a refill rule.</summary>
public sealed class CurrencyOverTimeData
{
    /// <summary>When the next grant is due, in UTC.</summary>
    public DateTime _resetDate;
}
