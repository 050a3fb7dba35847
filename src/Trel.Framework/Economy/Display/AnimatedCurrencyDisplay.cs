namespace Trel.Economy.Display;

using Trel.Engine;

/// <summary>A balance that counts to each new value, with an animation for a gain and another for a loss.</summary>
public sealed class AnimatedCurrencyDisplay : CurrencyDisplay
{
    public float increasingDuration;
    public Ease easing;
    public Animator? anim;
    public string gainTrigger = "";
    public string lossTrigger = "";
    private int currentAmount;
    private Motion? increasingTask;

    public void GainedCurrency(int newTotal) => React(gainTrigger, newTotal);

    public void SpenCurrency(int newTotal) => React(lossTrigger, newTotal);

    /// <summary>Counts to that amount from where the last count was heading.</summary>
    public override void UpdateDisplay(int amount)
    {
        increasingTask?.Kill();
        increasingTask = Motions.Count(this, currentAmount, amount, increasingDuration, UpdateText).WithEase(easing);
        currentAmount = amount;
    }

    protected override void OnCreate()
    {
        base.OnCreate();

        // A window may pay its reward before this display's first frame, and that count must not set out from 0.
        currentAmount = Balance;
        CurrencyEvents.OnNewTransaction += CheckTransaction;
    }

    protected override void OnFirstFrame() => currentAmount = Balance;

    protected override void OnDestroy() => CurrencyEvents.OnNewTransaction -= CheckTransaction;

    private void CheckTransaction(Transaction transaction)
    {
        if (transaction.currency != currency)
            return;

        // One made after the balance changed, but before the change was announced, still counts it from the old amount.
        if (currentAmount == transaction.newTotal)
            currentAmount = transaction.previousTotal;

        if (transaction.type == TransactionType.Spend)
            SpenCurrency(transaction.newTotal);
        else
            GainedCurrency(transaction.newTotal);
    }

    private void React(string trigger, int newTotal)
    {
        if (anim.Exists())
            anim.SetTrigger(trigger);
        UpdateDisplay(newTotal);
    }
}
