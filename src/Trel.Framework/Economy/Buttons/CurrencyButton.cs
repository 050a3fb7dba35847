/*
 * Shared base of the buttons that sell for a currency. Setup runs on the first frame and is where
 * a subclass calls WireUp, which ties the clicks to Buy and CantBuy. Each later transaction
 * reaches CheckTransaction, which decides whether to redraw through UpdateButton and ShowOffer.
 */
namespace Trel.Economy.Buttons;

using System.Globalization;
using Trel.Engine;

/// <summary>A button with a price, which shows Active while the player may buy.</summary>
public abstract class CurrencyButton : Component
{
    private const float FeedbackLife = 2;

    public required Currency currency;
    public int price = 1;
    public Label[] pricesTexts = [];
    public Node? purchaseFeedback;
    public List<Func<bool>> BuyConditions = [];

    /// <summary>Raised with true after a purchase, and with false after a refused click.</summary>
    public Action<bool>? OnPurchase;

    public MultipleImageButton button => field ??= Node.Require<MultipleImageButton>();

    public abstract void CheckTransaction(Transaction transaction);

    public virtual void SetPrice(int newPrice)
    {
        price = newPrice;
        UpdateButton();
    }

    public abstract void Setup();

    public abstract void UpdateButton();

    public abstract void Buy();

    public abstract void CantBuy();

    public virtual bool HasEnoughCurrency() => CurrencyManager.Instance.CanSpend(currency, price);

    /// <summary>
    /// An empty list passes, and the first condition that fails ends the check.
    /// </summary>
    public bool CheckBuyConditions() => BuyConditions.TrueForAll(static condition => condition());

    /// <summary>Makes the Active look buy and the Inactive one refuse, and the price a condition.</summary>
    protected void WireUp()
    {
        button.GetStateButton(ButtonState.Active)?.OnClick += Buy;
        button.GetStateButton(ButtonState.Inactive)?.OnClick += CantBuy;
        // Added before the first update, which already evaluates the conditions. The method is
        // virtual, so an override in a subclass is the one that runs.
        BuyConditions.Add(HasEnoughCurrency);
        UpdateButton();
    }

    /// <summary>
    /// The number only fills the labels; whether the button is Active rests on BuyConditions.
    /// </summary>
    protected void ShowOffer(int shownPrice)
    {
        foreach (var label in pricesTexts)
            label.Text = shownPrice.ToString(CultureInfo.CurrentCulture);
        button.SetState(CheckBuyConditions());
    }

    protected void Pay(Currency paidIn, int amount)
    {
        // Spending does not check the balance, so the Active state is what guards it. Listeners of
        // OnPurchase run last and find the balance already lowered.
        CurrencyManager.Instance.SpendCurrency(paidIn, amount);
        UpdateButton();
        if (purchaseFeedback.Exists())
            Instantiator.Create(purchaseFeedback, Node.Position, destroy: true, FeedbackLife);
        OnPurchase?.Invoke(true);
    }

    protected override void OnFirstFrame()
    {
        Setup();
        CurrencyEvents.OnNewTransaction += CheckTransaction;
    }

    protected override void OnDestroy() => CurrencyEvents.OnNewTransaction -= CheckTransaction;
}
