namespace Trel.Economy;

using System.Text.Json.Serialization;

/// <summary>The saved record of one balance.</summary>
public sealed class CurrencyData
{
    [JsonRequired]
    public Currency _currency;

    [JsonRequired]
    public int _amount;
}
