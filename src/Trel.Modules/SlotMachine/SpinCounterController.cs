/*
 * Keeps a progress display and a set of labels in step with the player's Spin balance. OnCreate
 * takes the cap from the current game mode's settings and shows the balance held at that moment.
 * Later changes arrive through CurrencyEvents at CheckTransaction, which passes Spin totals to
 * UpdateDisplay. The cap is read only on creation, so maxAmount does not follow a later change of
 * settings.
 */
namespace Trel.SlotMachine;

using System.Globalization;
using Trel.DebugsController;
using Trel.Economy;
using Trel.Engine;
using Trel.GameModes;

/// <summary>Shows how many spins the player holds, out of the most that they can.</summary>
public sealed class SpinCounterController : Component
{
    /// <summary>The format of the texts, given the balance and the cap.</summary>
    public string textWrapper = "{0}/{1}";

    public required ProgressDisplay progressDisplay;
    public Label[] counterTexts = [];
    public CurrenciesSettings TargetCurrencySettings = new();
    public int maxAmount;

    public void CheckTransaction(Transaction transaction)
    {
        if (transaction.currency == Currency.Spin)
            UpdateDisplay(transaction.newTotal);
    }

    public void UpdateDisplay(int newAmount)
    {
        WriteTexts(newAmount);
        _ = progressDisplay.UpdateProgressTo(ShareOfCap(newAmount));
    }

    protected override void OnCreate()
    {
        CurrencyEvents.OnNewTransaction += CheckTransaction;
        TargetCurrencySettings = GameModeProvider.Instance.CurrentSettings.Require<CurrenciesSettings>();
        // Missing Spin settings count as a cap of 0, which is reported below and leaves the
        // progress at 0.
        maxAmount = TargetCurrencySettings.GetCorrectSettingsFromCurrency(Currency.Spin)?.maxAmountAllowed ?? 0;
        if (maxAmount <= 0)
            DebugsController.Send($"{TargetCurrencySettings} gives {Currency.Spin} no cap to count up to.", DebugType.Error);

        var amount = CurrencyManager.Instance.GetAmountOf(Currency.Spin);
        progressDisplay.Init(ShareOfCap(amount));
        WriteTexts(amount);
    }

    protected override void OnDestroy() => CurrencyEvents.OnNewTransaction -= CheckTransaction;

    /// <summary>
    /// The cast keeps the fraction: 3 of 10 gives 0.3, where whole-number division would give 0.
    /// The share is not clamped, so 12 of 10 gives 1.2.
    /// </summary>
    private float ShareOfCap(int amount) => maxAmount > 0 ? (float)amount / maxAmount : 0;

    private void WriteTexts(int amount)
    {
        foreach (var label in counterTexts)
            label.Text = string.Format(CultureInfo.CurrentCulture, textWrapper, amount, maxAmount);
    }
}
