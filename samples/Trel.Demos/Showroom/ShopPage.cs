/*
 * Fills a page with three balances, a timed refill and two price buttons. Boot registers the same
 * Refill object that the countdown in Build displays, so the time shown belongs to the refill that
 * runs. What a purchase brings goes through Give, while taking the price is left to the button
 * components.
 */
namespace Trel.Demos.Showroom;

using Trel.Economy;
using Trel.Economy.Buttons;
using Trel.Engine;
using Trel.Orin.Content;

/// <summary>The timed refill, and both kinds of price button.</summary>
internal static class ShopPage
{
    /// <summary>
    /// Gives one life a minute; the currencies in ShowroomScene cap lives at 5.
    /// </summary>
    private static readonly CurrencyOverTimeSettings Refill =
        new() { Name = "Lives refill", CurrencyToGive = Currency.Lives, Amount = 1, MinutesToReset = 1 };

    public static void Boot(Node root) => DemoBoot.AddRefill(root, Refill);

    public static void Build()
    {
        var page = Canvas.OnScreen("Shop page", order: 1).Node;
        page.Child("Purse").At(-325, 520).CurrencyPlate(Currency.Coins);
        page.Child("Hearts").At(15, 520).CurrencyPlate(Currency.Lives);
        page.Child("Tickets").At(355, 520).CurrencyPlate(Currency.Spin);

        var refill = page.Card("Timed refill", 270, 320);
        refill.Child("Heart").Sized(150, 150).At(-360, -24).CurrencyIcon(Currency.Lives);
        refill.Child("Countdown").Sized(700, 100).At(80, -24).Title("", 64).Node
            .Add(new CurrencyOverTimeDisplay { TargetSettings = Refill, HasTextFormat = true });

        // No price is set here, so the component's default applies, and the wording of the offer
        // has to agree with it.
        Offer(page.Card("Price button", -110, 400), "A dive costs a life, and brings up 30 coins.", "Dive").PriceButton(
            "Dive", new NormalCurrencyButton { currency = Currency.Lives }, static () => Give(Currency.Coins, 30));

        // Kept in a variable because the icon callback has to reach the component.
        var free = new FreeCurrencyButton { currency = Currency.Coins, price = 40, freeCurrency = Currency.Spin, freePrice = 1 };
        Offer(page.Card("Free price button", -525, 390), "A life costs a spin, or else coins.", "Heal").PriceButton(
            "Heal", free, static () => Give(Currency.Lives, 1), icon =>
            {
                // Each call appends to the roots, so the icons of earlier calls are kept if the
                // callback runs for several nodes. The two icons cover the same spot, and the
                // separate lists tell the spin from the coin.
                free.freeCurrencyRoots = [.. free.freeCurrencyRoots, IconOf(Currency.Spin)];
                free.normalCurrencyRoots = [.. free.normalCurrencyRoots, IconOf(Currency.Coins)];

                Node IconOf(Currency currency) => icon.Child($"{currency} icon").Stretched().CurrencyIcon(currency);
            });
    }

    /// <summary>
    /// Returns the node for the button and not the card, so that the caller can chain PriceButton
    /// to it.
    /// </summary>
    private static Node Offer(Node card, string text, string name)
    {
        card.Child("Offer").Sized(940, 70).At(0, 60).Text(text, 42, Color.White);
        return card.Child(name).Sized(440, 140).At(0, -80);
    }

    private static void Give(Currency currency, int amount) => CurrencyManager.Instance.AddCurrency(currency, amount);
}
