namespace Trel.Economy;

using Trel.DebugsController;
using Trel.Settings;

/// <summary>The currencies that the ledger keeps, in the order they are loaded and saved.</summary>
public sealed class CurrenciesSettings : SettingsSO
{
    public CurrencySettings[] currencySettings = [];

    public CurrencySettings? GetCorrectSettingsFromCurrency(Currency currency)
    {
        foreach (var entry in currencySettings)
        {
            if (entry.currency == currency)
                return entry;
        }

        DebugsController.Send(
            $"Failed to get CurrencySettings with currency {currency}. Make sure it exists in the list. " +
            $"Returning null which may cause issues",
            DebugType.Warning);
        return null;
    }
}
