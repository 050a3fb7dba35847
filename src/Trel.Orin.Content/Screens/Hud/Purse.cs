namespace Trel.Orin.Content;

using Trel.Economy;
using Trel.Economy.Display;
using Trel.Engine;
using Trel.Sounds;

/// <summary>The coin balance. A window that deals in coins has its own, in the same place, clear of its shade.</summary>
internal static class Purse
{
    private static readonly AudioSettingsSO Chink = new() { Name = "Coin", audioClip = Baked.Sound("coin"), volume = 0.4f };

    private static readonly AnimationGraph Graph = new(new AnimationLayer("Still")
        .State("Gain", new AnimationClip(Track.Scale("Coin", Jingle())), on: "Gain", then: "Still")
        .State("Loss", new AnimationClip(Track.Scale("Coin", (0, 0.7f), (0.4f, 1, Ease.OutBack))), on: "Loss", then: "Still"));

    /// <summary>Where its coin is, from the middle of the screen.</summary>
    public static Vector2 CoinPlace => Screen.Size / 2 - new Vector2(Hud.Margin + 192, 200);

    public static void Build(Node screen)
    {
        var purse = screen.Child("Coins").At(CoinPlace.X, CoinPlace.Y);
        purse.Child("Plate").Sized(206, 72).At(88, 0).Picture("pill").BorderScale = 72 / 88f;
        purse.Stamp("Coin", "coin", 88);
        var amount = purse.Child("Amount").Sized(126, 60).At(108, 0).Title("", 48);
        (amount.ShrinksToFit, amount.Wraps) = (true, false);
        amount.Node.Add(new AnimatedCurrencyDisplay
        {
            currency = Currency.Coins,
            increasingDuration = 1.6f,
            easing = Ease.InCubic,
            anim = purse.Add(new Animator(Graph)),
            gainTrigger = "Gain",
            lossTrigger = "Loss",
        });
    }

    /// <summary>Sends coins flying into the purse from a place on the screen, to land as its count runs up.</summary>
    public static void FlyCoins(Node screen, Vector2 from, int coins)
    {
        var way = CoinPlace - from;
        for (var i = 0; i < coins; i++)
        {
            var (start, scatter) = (0.45f + 0.5f * i / coins, Vectors.FromAngle(140 * i) * 110);
            var (turn, end) = (start + 0.2f, start + 0.65f);
            var pitch = 1 + 0.03f * i;
            screen.Stamp("Flying coin", "coin", 84, from.X, from.Y).Playing(new AnimationClip(
                Track.Scale("", (start, 0), (turn, 1, Ease.OutBack), (end, 0.9f), (end + 0.05f, 0)),
                Track.X("", (start, 0), (turn, scatter.X, Ease.OutQuad), (end, way.X, Ease.InQuad)),
                Track.Y("", (start, 0), (turn, scatter.Y, Ease.OutQuad), (end, way.Y, Ease.InCubic)),
                Track.Event(end, _ => Chink.PlayWithDifferentPitch(pitch))));
        }
    }

    private static Keyframe[] Jingle() =>
        [.. Enumerable.Range(0, 9).Select(beat => new Keyframe(1.1f + 0.065f * beat, beat % 2 == 0 ? 1 : 1.25f))];
}
