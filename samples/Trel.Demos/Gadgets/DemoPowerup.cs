/*
 * Supplies the prices, unlock levels and click action for three powerup buttons, and builds their
 * looks. The base class drives the button through the overrides and the labels and nodes assigned
 * in Build. Stock and coins live in the CurrencyManager, so a purchase and a use are both just
 * changes of currency there.
 */
namespace Trel.Demos.Gadgets;

using Trel.Economy;
using Trel.Engine;
using Trel.Orin.Content;

/// <summary>A powerup that does nothing: a click uses one up, or else buys one.</summary>
internal sealed class DemoPowerup(int cost, int unlockLevel) : Powerups.PowerupButton
{
    public static void BuildShop(Node card)
    {
        Build(card, -310, Currency.Bomb, cost: 30, unlockLevel: 1);
        Build(card, 0, Currency.SpikeBall, cost: 50, unlockLevel: 1);
        Build(card, 310, Currency.Shield, cost: 80, unlockLevel: 5);
    }

    /// <summary>
    /// Having exactly the price is enough: 30 coins buy a bomb.
    /// </summary>
    protected override bool CanBuy() => CoinsAmount >= cost;

    /// <summary>
    /// The level itself counts as unlocked, so the shield opens at level 5, not 6.
    /// </summary>
    protected override bool IsLocked() => CurrentLevel < unlockLevel;

    protected override int UnlockLevel() => unlockLevel;

    protected override int BuyCost() => cost;

    protected override void Action()
    {
        // The sound is chosen before any spending, because using the last one changes
        // HasOwnCurrency.
        DemoStage.Play(HasOwnCurrency ? "lock-break" : "coin");
        if (HasOwnCurrency)
        {
            // The return keeps a click to one act: a stock of 2 becomes 1 and no coins are
            // touched.
            CurrencyManager.Instance.SpendCurrency(targetCurrency, 1);
            return;
        }

        CurrencyManager.Instance.SpendCurrency(Currency.Coins, cost);
        CurrencyManager.Instance.AddCurrency(targetCurrency, 1);
    }

    private static void Build(Node card, float x, Currency currency, int cost, int unlockLevel)
    {
        var node = card.Child(currency.ToString()).Sized(220, 220).At(x, -14);
        // The callback puts the same currency icon on each of these faces; the locked look is
        // added separately with a padlock and a level text.
        var looks = node.Looks(
            Palette.Purple, Palette.Grey, (face, _) => face.Child("Icon").Sized(136, 136).CurrencyIcon(currency));
        var locked = looks.AddLook(ButtonState.Locked, Palette.Grey);
        locked.Child("Icon").Sized(90, 90).At(0, 24).Picture("icon-lock");

        var price = node.Child("Price").Sized(190, 88).At(Anchor.Bottom, y: -4).Picture("pill").Node;
        price.Child("Icon").Sized(64, 64).At(-44, 0).CurrencyIcon(Currency.Coins);
        var badge = node.Child("Owned").Sized(88, 88).At(Anchor.TopRight, -14, -14).Picture("knob").Node;
        // Both start hidden, so neither shows until the base class has decided between price and
        // stock.
        price.Active = badge.Active = false;

        node.Add(new DemoPowerup(cost, unlockLevel)
        {
            targetCurrency = currency,
            buttons = looks,
            lockText = locked.Child("Level").At(0, -52).Title("", 44, Palette.Grey.Outline),
            priceReferences = [price],
            priceTexts = [price.Child("Amount").At(30, 0).Title("", 48)],
            counterRoot = badge,
            ownCurrencyCounter = [badge.Child("Amount").Text("", 52)],
        });
    }
}
