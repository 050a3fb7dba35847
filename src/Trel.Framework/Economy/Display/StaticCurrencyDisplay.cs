namespace Trel.Economy.Display;

/// <summary>A balance that jumps to each new value.</summary>
public sealed class StaticCurrencyDisplay : CurrencyDisplay
{
    protected override void OnCreate()
    {
        base.OnCreate();
        CurrencyEvents.OnNewTransaction += TransactionCompleted;
    }

    protected override void OnDestroy() => CurrencyEvents.OnNewTransaction -= TransactionCompleted;
}
