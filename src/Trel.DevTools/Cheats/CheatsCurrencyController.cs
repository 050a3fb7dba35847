/*
 * Keeps one amount, which the plus button adds to the target currency and the minus button spends.
 * It starts at the default, and afterwards only UpdateAmount changes it.
 */
namespace Trel.Cheats;

using System.Globalization;
using Trel.Economy;
using Trel.Engine;

/// <summary>A row of the cheat panel that gives or takes a typed amount of one currency.</summary>
public sealed class CheatsCurrencyController : Component
{
    public required Currency targetCurrency;
    public int defaultAmount;
    public required Label currencyNameText;
    public required Button plusButton;
    public required Button minusButton;
    public required TextField amountInputField;

    private int currentAmount;

    public void AddCurrency() => CurrencyManager.Instance.AddCurrency(targetCurrency, currentAmount);

    /// <summary>Takes the amount even when that leaves a debt.</summary>
    public void RemoveCurrency() => CurrencyManager.Instance.SpendCurrency(targetCurrency, currentAmount);

    public void UpdateAmount(string newAmount)
    {
        // Accepts a leading sign and surrounding spaces. Empty text, "2.5", "1,000" and numbers
        // beyond the int range fail and leave the last amount in force.
        if (int.TryParse(newAmount, CultureInfo.InvariantCulture, out var amount))
            currentAmount = amount;
        else
            Log.Error($"\"{newAmount}\" is not a whole number. The amount stays {currentAmount}.");
    }

    protected override void OnCreate()
    {
        // Set before the field's text, which is written from it.
        currentAmount = defaultAmount;
        currencyNameText.Text = targetCurrency.ToString();
        amountInputField.Text = currentAmount.ToString(CultureInfo.InvariantCulture);
        plusButton.Clicked += AddCurrency;
        minusButton.Clicked += RemoveCurrency;
    }
}
