namespace Trel.Economy;

using Trel.DebugsController;
using Trel.Engine;
using Trel.GameModes;
using Trel.Saves;
using Trel.UI.RichText;

/// <summary>
/// The ledger. Balances change in memory, and reach the disk when the app pauses or quits, or when the game has them saved
/// with the progress.
/// </summary>
public sealed partial class CurrencyManager : SceneSingleton<CurrencyManager>, ISystem
{
    public CurrenciesSettings? settings;
    public readonly List<CurrencyData> AllCurrencyDatas = [];

    /// <summary>The game mode's currencies, as found at start-up.</summary>
    public CurrenciesSettings TargetCurrenciesSettings = new();

    public void OnInit()
    {
        TargetCurrenciesSettings = GameModeProvider.Instance.CurrentSettings.Require<CurrenciesSettings>();
        foreach (var entry in TargetCurrenciesSettings.currencySettings)
        {
            // A balance is never below 0: the game spends only what it can.
            var saved = SaveRecords.Load<CurrencyData>(
                PathOf(entry.currency), record => record._currency == entry.currency && record._amount >= 0);
            AllCurrencyDatas.Add(saved ?? new CurrencyData { _currency = entry.currency, _amount = entry.startingAmount });
        }

        DebugsController.Send("Finished Init CurrencyManager");
    }

    public void OnClose()
    {
        SaveBalances();
        DebugsController.Send("Finished Close CurrencyManager");
    }

    public void SaveBalances()
    {
        foreach (var record in AllCurrencyDatas)
            SaveRecords.Save(PathOf(record._currency), record);
    }

    /// <summary>Each balance's record and its path, for a save of them together with other records.</summary>
    public IEnumerable<(string Path, object Record)> Records() =>
        AllCurrencyDatas.Select(record => (PathOf(record._currency), (object)record));

    public string SavePath(string dataName) => SavesDirectories.Instance.GetPathByType(SaveType.Economy, dataName);

    public int GetAmountOf(Currency currency) => GetCurrencyData(currency)?._amount ?? 0;

    public bool CanSpend(Currency currency, int amount) => GetAmountOf(currency) >= amount;

    /// <summary>The live record of a currency, if the game mode has that currency.</summary>
    public CurrencyData? GetCurrencyData(Currency currency)
    {
        foreach (var record in AllCurrencyDatas)
        {
            if (record._currency == currency)
                return record;
        }

        DebugsController.Send(
            $"Failed to get CurrencyData with currency {currency}. Make sure it exists inside CurrencySettings.",
            DebugType.Error);
        return null;
    }

    /// <summary>Adds up to the currency's cap. The transaction carries what was really added.</summary>
    public void AddCurrency(Currency currency, long amount)
    {
        if (Credit(currency, amount) is { } transaction)
            Announce(transaction);
    }

    /// <summary>
    /// Adds as <see cref="AddCurrency"/> does, but the displays hear of it only when the transaction is announced: a reward
    /// is the player's from the moment it is won, and is shown when its screen opens.
    /// </summary>
    /// <returns>The transaction to announce, if anything was added.</returns>
    public Transaction? Credit(Currency currency, long amount)
    {
        if (TargetCurrenciesSettings.GetCorrectSettingsFromCurrency(currency) is not { } entry)
        {
            DebugsController.Send(
                $"CurrencySettings for {currency} do not exist. Make sure it exists, No currency was added...", DebugType.Error);
            return null;
        }

        if (GetCurrencyData(currency) is not { _amount: var old } record)
            return null;
        if (entry.hasMax && old >= entry.maxAmountAllowed)
        {
            DebugsController.Send($"Already have MaxAmount of currency {currency}. No currency will be added.");
            return null;
        }

        var cap = entry.hasMax ? entry.maxAmountAllowed : int.MaxValue;
        var total = record._amount = Math.Min(int.CreateSaturating((Int128)old + amount), cap);
        DebugsController.Send($"{"Gained".SetColor(Color.Green)} {amount} of currency {currency}. New amount: {total}");
        return new Transaction(TransactionType.Receive, currency, int.CreateSaturating((long)total - old), old, total);
    }

    public static void Announce(Transaction transaction) => CurrencyEvents.OnNewTransaction?.Invoke(transaction);

    /// <summary>Takes the amount whether or not it is there, so ask <see cref="CanSpend"/> first.</summary>
    public void SpendCurrency(Currency currency, int amount)
    {
        if (GetCurrencyData(currency) is not { _amount: var old } record)
            return;

        record._amount = int.CreateSaturating((long)old - amount);
        DebugsController.Send($"{"Spent".SetColor(Color.Red)} {amount} from currency {currency}. New amount: {record._amount}");
        Announce(TransactionType.Spend, record, amount, old);
    }

    /// <summary>Sets a balance to 0. Displays only hear of it with <paramref name="invokeEvent"/>.</summary>
    public void ResetCurrency(Currency targetCurrency, bool invokeEvent = false)
    {
        if (GetCurrencyData(targetCurrency) is not { _amount: var old } record)
            return;

        record._amount = 0;
        if (invokeEvent)
            Announce(TransactionType.Spend, record, old, old);
    }

    private static void Announce(TransactionType type, CurrencyData record, int amount, int previousTotal) =>
        Announce(new Transaction(type, record._currency, amount, previousTotal, record._amount));

    private string PathOf(Currency currency) => SavePath(currency.ToString());
}
