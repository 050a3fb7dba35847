namespace Trel.Orin.Content;

using Trel.Economy;
using Trel.Economy.Display;
using Trel.Engine;

/// <summary>The coin balance. A window that deals in coins has its own, in the same place, clear of its shade.</summary>
internal static class Purse
{
    private static readonly AnimationGraph Graph = new(new AnimationLayer("Still")
        .State("Gain", Rebound(from: 1.3f), on: "Gain", then: "Still", fade: 0)
        .State("Loss", Rebound(from: 0.7f), on: "Loss", then: "Still"));

    /// <summary>Where its coin is, from the middle of the screen.</summary>
    private static Vector2 CoinPlace => Screen.Size / 2 - new Vector2(Hud.Margin + 192, 200);

    public static AnimatedCurrencyDisplay Build(Node screen)
    {
        var purse = screen.Child("Coins").At(CoinPlace.X, CoinPlace.Y);
        purse.Child("Plate").Sized(206, 72).At(88, 0).Picture("pill").BorderScale = 72 / 88f;
        purse.Stamp("Coin", "coin", 88);
        var amount = purse.Child("Amount").Sized(126, 60).At(108, 0).Title("", 48);
        (amount.ShrinksToFit, amount.Wraps) = (true, false);
        return amount.Node.Add(new AnimatedCurrencyDisplay
        {
            currency = Currency.Coins,
            increasingDuration = 0.6f,
            anim = purse.Add(new Animator(Graph)),
            gainTrigger = "Gain",
            lossTrigger = "Loss",
        });
    }

    /// <summary>Builds a purse, and coins that fly into it from a place on the screen and land as its count runs up.</summary>
    public static void BuildFilling(Node screen, Vector2 from, int coins)
    {
        const float FirstStart = 0.45f, Stagger = 0.05f, Flight = 0.65f;
        var display = Build(screen);
        (display.increasingDuration, display.easing) = (FirstStart + Stagger * coins + Flight, Ease.InCubic);

        var way = CoinPlace - from;
        foreach (var i in Enumerable.Range(0, coins))
        {
            var (start, scatter) = (FirstStart + Stagger * i, Vectors.FromAngle(140 * i) * 110);
            var (turn, end) = (start + 0.2f, start + Flight);
            screen.Stamp("Flying coin", "coin", 84, from.X, from.Y).Playing(new AnimationClip(
                Track.Scale("", (start, 0), (turn, 1, Ease.OutBack), (end, 0.9f), (end + 0.05f, 0)),
                Track.X("", (start, 0), (turn, scatter.X, Ease.OutQuad), (end, way.X, Ease.InQuad)),
                Track.Y("", (start, 0), (turn, scatter.Y, Ease.OutQuad), (end, way.Y, Ease.InCubic)),
                Track.Event(end, _ => Land(i))));
        }

        void Land(int coin)
        {
            display.anim?.SetTrigger(display.gainTrigger);
            Senses.Chink.PlayWithDifferentPitch(1 + 0.03f * coin);
        }
    }

    private static AnimationClip Rebound(float from) => new(Track.Scale("Coin", (0, from), (0.3f, 1, Ease.OutBack)));
}
