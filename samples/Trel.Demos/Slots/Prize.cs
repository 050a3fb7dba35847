/*
 * A slot symbol whose Action adds its coins, plays a sound and shows a banner with coins bursting
 * behind it. Banner only displays an amount and pays nothing, which lets the machine use it for
 * the base reward too.
 */
namespace Trel.Demos.Slots;

using Trel.Economy;
using Trel.Engine;
using Trel.Orin.Content;
using Trel.SlotMachine;

/// <summary>A symbol whose full line pays coins.</summary>
internal sealed class Prize : SlotMachineSlotData
{
    private static readonly ParticleEffect Fountain = new()
    {
        Sprite = Baked.Art["coin"],
        Rate = 50,
        Duration = 0.7f,
        Shape = EmissionShape.Cone(60, width: 300),
        Life = 1.4f,
        Speed = (1000, 1700),
        Gravity = new Vector2(0, -3000),
        Size = (70, 110),
        Spin = (-300, 300),
        OpacityOverLife = new Curve((0.7f, 1), (1, 0)),
    };

    public required int coins;
    /// <summary>
    /// Not read in this class; the scene copies it into the odds.
    /// </summary>
    public required int weight;

    /// <summary>A canvas on which an amount of coins springs up and fades.</summary>
    public static Node Banner(int amount)
    {
        var banner = Canvas.OnScreen("Reward", order: 2).Node;
        var plate = banner.Child("Plate").Sized(440, 190);
        plate.Add<OpacityGroup>();
        plate.Picture("ribbon-yellow");
        plate.Child("Amount").At(0, 20).Title($"+{amount}", 96, Palette.Yellow.Outline).Wraps = false;

        // The plate springs up within 0.3 seconds, holds until 1.1, then rises and fades out by
        // 1.4.
        var show = new AnimationClip(
            Track.Scale("Plate", (0, 0), (0.3f, 1, Ease.OutBack)),
            Track.Y("Plate", (0, 440), (1.1f, 460), (1.4f, 600, Ease.InQuad)),
            Track.Opacity("Plate", (1.1f, 1), (1.4f, 0)),
            Track.Event(0.05f, static _ => DemoStage.Play("coin")));
        banner.Add(new Animator(new AnimationGraph(new AnimationLayer("Show", show))));
        return banner;
    }

    public override void Action()
    {
        CurrencyManager.Instance.AddCurrency(Currency.Coins, coins);
        DemoStage.Play("win");
        var banner = Banner(coins);
        var fountain = banner.Child("Fountain");
        // Moved to first among its siblings, so that the coins are drawn behind the plate.
        fountain.SetSiblingIndex(0);
        fountain.Add(new ParticleEmitter(Fountain));
        // Three seconds outlast the fountain, whose last coin is gone after 0.7 + 1.4 = 2.1.
        banner.DestroyAfter(3);
    }
}
