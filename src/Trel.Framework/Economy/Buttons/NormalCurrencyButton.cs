/*
 * Sells at a single price: the base class does the wiring, display and payment, and only
 * transactions in its own currency redraw it.
 */
namespace Trel.Economy.Buttons;

/// <summary>A button with one price in one currency.</summary>
public sealed class NormalCurrencyButton : CurrencyButton
{
    public override void CheckTransaction(Transaction transaction)
    {
        if (transaction.currency == currency)
            UpdateButton();
    }

    public override void Setup() => WireUp();

    public override void UpdateButton() => ShowOffer(price);

    public override void Buy() => Pay(currency, price);

    public override void CantBuy() => OnPurchase?.Invoke(false);
}
