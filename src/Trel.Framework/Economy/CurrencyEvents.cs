namespace Trel.Economy;

/// <summary>What the ledger announces.</summary>
public static class CurrencyEvents
{
    /// <summary>Raised after the balance has changed.</summary>
    public static Action<Transaction>? OnNewTransaction;
}
