namespace Trel.Economy;

/// <summary>Which way a transaction goes.</summary>
public enum TransactionType
{
    Receive,
    Spend,
}

/// <summary>One change of a balance.</summary>
public readonly record struct Transaction(TransactionType type, Currency currency, int amount, int previousTotal, int newTotal);
