namespace Trel.Economy.Display;

using Trel.DebugsController;
using Trel.Engine;

/// <summary>Shows a balance in the label on its node.</summary>
public abstract class CurrencyDisplay : Component
{
    public required Currency currency;

    public Label displayText => field ??= Node.Require<Label>();

    protected int Balance => CurrencyManager.Instance.GetAmountOf(currency);

    public virtual void TransactionCompleted(Transaction transaction)
    {
        if (transaction.currency == currency)
            UpdateDisplay(transaction.newTotal);
    }

    /// <summary>Shows what the ledger holds now, which another listener may have moved on from that amount.</summary>
    public virtual void UpdateDisplay(int amount)
    {
        UpdateText(Balance);
        DebugsController.Send($"Updated CurrencyDisplay with Currency {currency}.");
    }

    protected void UpdateText(int newValue) => displayText.Text = StringFormatExtensions.BigValuesRounding(newValue);

    protected override void OnCreate() => UpdateText(Balance);
}
