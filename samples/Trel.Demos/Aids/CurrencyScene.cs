/*
 * Builds a demo screen with two displays of one coin balance above three rows of buttons that
 * change it. The Demo property carries Build as its callback and sets a starting balance of 100
 * coins. Each row has one adjuster that holds the amount, and its two buttons call that adjuster's
 * methods.
 */
namespace Trel.Demos.Aids;

using Trel.Economy;
using Trel.Economy.Display;
using Trel.Engine;
using Trel.Orin.Content;

/// <summary>One balance in both kinds of display, with buttons that move it by small and large amounts.</summary>
internal static class CurrencyScene
{
    public static Demo Demo { get; } = new("currency", "The currency displays, and buttons that earn and spend.", Build)
    {
        Currencies = [new() { currency = Currency.Coins, startingAmount = 100 }],
    };

    private static void Build()
    {
        var hud = DemoStage.Build("Currency", "One display counts, and the other jumps.", backdrop: 3);

        var animated = hud.Child("Animated").Sized(460, 280).At(-250, 400).Card("Animated");
        animated.Child("Plate").At(0, -30).CurrencyPlate(Currency.Coins);

        var still = hud.Child("Static").Sized(460, 280).At(250, 400).Card("Static");
        still.Child("Icon").Sized(104, 104).At(-104, -30).CurrencyIcon(Currency.Coins);
        still.Child("Balance").At(34, -30).Title("", 52).Node.Add(new StaticCurrencyDisplay { currency = Currency.Coins });

        // The index sets the height, 200 lower for each row: 10 at 70, 250 at -130, 5000 at -330.
        foreach (var (row, amount) in ((int[])[10, 250, 5000]).Index())
        {
            var buttons = hud.Child($"By {amount}").At(0, 70 - 200 * row);
            var adjuster = buttons.Add(new CurrencyAdjusterTest { amount = amount });
            // The minus sign is only in the node name and label; the adjuster's amount is positive
            // for both buttons.
            var (spend, earn) = ($"-{amount}", $"+{amount}");
            buttons.Child(spend).Sized(460, 160).At(-250, 0).TextButton(spend, Palette.Red, adjuster.RemoveCurrency);
            buttons.Child(earn).Sized(460, 160).At(250, 0).TextButton(earn, Palette.Green, adjuster.AddCurrency);
        }
    }
}
