namespace Trel.Economy;

using Trel.DebugsController;

public sealed partial class CurrencyManager
{
    /// <summary>What a level has gathered, to be paid out at once or dropped. It is never saved.</summary>
    public readonly List<LevelCurrency> backpack = [];

    /// <summary>The backpack's entry for a currency, which is made if there is none.</summary>
    public LevelCurrency GetMatchingCurrency(Currency currency)
    {
        foreach (var entry in backpack)
        {
            if (entry.currency == currency)
                return entry;
        }

        DebugsController.Send(
            $"LevelCurrency of type {currency} does not exist yet on backpack. " +
            $"Creating new LevelCurrency with that currency type.");
        backpack.Add(new LevelCurrency { currency = currency });
        return backpack[^1];
    }

    public void AddLevelCurrency(Currency currency, int amount)
    {
        var entry = GetMatchingCurrency(currency);
        entry.currentAmount = int.CreateSaturating((long)entry.currentAmount + amount);
    }

    public void RemoveLevelCurrency(Currency currency) => backpack.Remove(GetMatchingCurrency(currency));

    /// <summary>Pays the backpack into the balances, and empties it.</summary>
    public void CollectLevelCurrency()
    {
        foreach (var entry in backpack)
            AddCurrency(entry.currency, entry.currentAmount);
        ClearBackpack();
    }

    public void ClearBackpack() => backpack.Clear();
}
