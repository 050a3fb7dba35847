namespace Trel.Demos;

using Trel.Economy;
using Trel.Economy.Display;
using Trel.Engine;
using Trel.Orin.Content;

/// <summary>How the demos show a balance.</summary>
internal static class CurrencyPlates
{
    private const string Changed = "Changed";

    private static readonly Dictionary<Currency, string> Sprites = new()
    {
        [Currency.Coins] = "coin",
        [Currency.Lives] = "life",
        [Currency.Shield] = "shield",
        [Currency.Spin] = "spin",
        [Currency.MetaDogCoins] = "dog-coin",
        [Currency.SpikeBall] = "spike-ball",
        [Currency.Bomb] = "bomb",
    };

    public static CurrencyViewData Icons() => new()
    {
        currencyViews =
            [.. Sprites.Select(static pair => new CurrencyView { currency = pair.Key, icon = Baked.Art[pair.Value] })],
    };

    /// <summary>Makes the node a plate, 280 by 88, with a currency's icon and, in a label named after it, its balance.</summary>
    /// <returns>The icon, for things to fly to.</returns>
    public static Node CurrencyPlate(this Node node, Currency currency)
    {
        node.Sized(280, 88).Picture("pill");
        var icon = node.Child("Icon").Sized(104, 104).At(Anchor.Left, 36).CurrencyIcon(currency);
        var bounce = new AnimationClip(Track.Scale("Icon", (0, 1), (0.08f, 1.25f, Ease.OutQuad), (0.3f, 1, Ease.OutBack)));
        var layer = new AnimationLayer("Still").State("Bounce", bounce, on: Changed, then: "Still");
        var anim = node.Add(new Animator(new AnimationGraph(layer)));

        var amount = node.Child(currency.ToString()).Stretched(new Insets(92, 0, 24, 0));
        amount.Title("", 52).ShrinksToFit = true;
        amount.Add(new AnimatedCurrencyDisplay
        {
            currency = currency,
            increasingDuration = 0.4f,
            anim = anim,
            gainTrigger = Changed,
            lossTrigger = Changed,
        });
        return icon;
    }

    /// <summary>Shows a currency's icon on a sized node, and answers the node.</summary>
    public static Node CurrencyIcon(this Node node, Currency currency)
    {
        node.Add(new Image { KeepsProportions = true, BlocksPointer = false });
        node.Add(new CurrencyIconDisplay { currency = currency });
        return node;
    }
}
