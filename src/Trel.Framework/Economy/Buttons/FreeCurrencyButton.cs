/*
 * Chooses between two currencies by whether any of the free one is held. The choice is made afresh
 * on every redraw and every purchase, so the price, the visible roots and the currency charged
 * follow the current balance.
 */
namespace Trel.Economy.Buttons;

using Trel.Engine;

/// <summary>A button that takes a free currency while the player holds any, and its normal price otherwise.</summary>
public sealed class FreeCurrencyButton : CurrencyButton
{
    public required Currency freeCurrency;
    public int freePrice;
    public Node[] freeCurrencyRoots = [];
    public Node[] normalCurrencyRoots = [];

    /// <summary>
    /// A currency without a record counts as 0, which leads to the normal price.
    /// </summary>
    private bool HasFreeCurrency => CurrencyManager.Instance.GetAmountOf(freeCurrency) > 0;

    public override void CheckTransaction(Transaction transaction)
    {
        // Either balance can change the offer, so both are watched.
        if (transaction.currency == currency || transaction.currency == freeCurrency)
            UpdateButton();
    }

    public override void Setup() => WireUp();

    public override void UpdateButton()
    {
        var isFree = HasFreeCurrency;
        ShowFreeCurrencyRoots(isFree);
        ShowOffer(isFree ? freePrice : price);
    }

    public override void Buy()
    {
        // With 1 held and a free price of 1, the purchase leaves 0 and the redraw inside Pay
        // switches to the normal price.
        if (HasFreeCurrency)
            Pay(freeCurrency, freePrice);
        else
            Pay(currency, price);
    }

    public override void CantBuy() => OnPurchase?.Invoke(false);

    public override bool HasEnoughCurrency() => HasFreeCurrency || base.HasEnoughCurrency();

    public void ShowFreeCurrencyRoots(bool hasFreeCurrency)
    {
        foreach (var root in freeCurrencyRoots)
            root.Active = hasFreeCurrency;
        foreach (var root in normalCurrencyRoots)
            root.Active = !hasFreeCurrency;
    }
}
