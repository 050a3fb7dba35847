/*
 * Sets up a slot machine from code: its prizes, their odds, the spins that pay for it and all that
 * is on screen. Prizes feeds the odds, the reels' symbols and the pay table, so a change to an
 * entry reaches all three. Build first adds the provider, the result controller and the payout
 * actions, then the stage with the machine and its button. The methods here only wire components
 * together; the spinning itself is left to the slot machine types.
 */
namespace Trel.Demos.Slots;

using Trel.Economy;
using Trel.Economy.Buttons;
using Trel.Engine;
using Trel.Orin.Content;
using Trel.SlotMachine;

/// <summary>A machine of three reels, with its pay table, its spin counter and the button that buys a spin.</summary>
internal static class SlotMachineScene
{
    /// <summary>
    /// Shared by the machine's config, the banner and the caption of the pay table, so that the sum
    /// paid and the sums shown stay equal.
    /// </summary>
    private const int BaseReward = 5;
    /// <summary>
    /// Serves as both the starting amount and the cap, so a new player starts full. From zero, five
    /// spins a minute fill it in four minutes.
    /// </summary>
    private const int MostSpins = 20;
    /// <summary>
    /// The side of a symbol's cell, from which the height of a reel is worked out too.
    /// </summary>
    private const float Cell = 190;

    /// <summary>
    /// Has to stay above Prizes: PrizeOf reads this field while the static initialisers run from
    /// top to bottom, and would hand out null if it came later.
    /// </summary>
    private static readonly Node Landing = Template.Of(static () =>
    {
        var landing = Canvas.OnScreen("Landing", order: 1).Node;
        new Node("Sparkles", landing) { LocalScale = new Vector3(130) }.Add(new ParticleEmitter(Sparkles.Burst));
        return landing;
    });

    /// <summary>
    /// The weights add up to 14, so as shares red has 7 in 14 and yellow 1 in 14. The rarer a
    /// piece, the more it pays.
    /// </summary>
    private static readonly Prize[] Prizes =
    [
        PrizeOf(Palette.Red, coins: 25, weight: 7),
        PrizeOf(Palette.Blue, coins: 50, weight: 4),
        PrizeOf(Palette.Green, coins: 100, weight: 2),
        PrizeOf(Palette.Yellow, coins: 500, weight: 1),
    ];

    public static Demo Demo { get; } = new("slot-machine", "Three reels, weighted results and a payout.", Build)
    {
        Currencies =
        [
            new() { currency = Currency.Coins },
            new() { currency = Currency.Spin, startingAmount = MostSpins, hasMax = true, maxAmountAllowed = MostSpins },
        ],
        Settings = static () =>
        [
            new SlotsWeightsSettings
            {
                // The weights below point to the same Prize objects that the machine lists as its
                // symbols, which ties the odds to what is on the reels.
                Name = "Odds",
                datasWeights = [.. Prizes.Select(static prize => new SlotDataWeight { type = prize, weight = prize.weight })],
            },
        ],
        Boot = static root =>
            DemoBoot.AddRefill(root, new() { Name = "Spins", CurrencyToGive = Currency.Spin, Amount = 5, MinutesToReset = 1 }),
    };

    private static void Build()
    {
        new Node("Machines").Add<SlotMachineProvider>();
        new Node("Results").Add<SlotMachineResultController>();
        new Node("Payout").Add<SlotMachineActions>();

        var hud = DemoStage.Build(
            "Slot machine", "Click Spin, or right-click anywhere.\nFive spins come back every minute.", backdrop: 4);
        hud.Child("Purse").At(Anchor.Top, 320, -260).CurrencyPlate(Currency.Coins);
        BuildCounter(hud.Child("Counter").Sized(440, 88).At(Anchor.Top, -230, -260));
        BuildMachine(hud.Child("Machine").Sized(920, 780).At(0, 230));
        BuildPayTable(hud.Child("Pay table").Sized(880, 240).At(0, -310));
        BuildButton(hud.Child("Spin").Sized(520, 190).At(0, -590));
    }

    /// <summary>
    /// The hue's name becomes the prize's name and the end of its sprite's name. The pay table
    /// rebuilds the sprite name from the prize's name, so the two have to stay alike.
    /// </summary>
    private static Prize PrizeOf(Hue hue, int coins, int weight) => new()
    {
        Name = hue.Name,
        icon = Baked.Art[$"piece-{hue.Name}"],
        landingOnFeedback = Landing,
        coins = coins,
        weight = weight,
    };

    private static void BuildMachine(Node cabinet)
    {
        cabinet.Picture("panel");
        var reels = cabinet.Child("Reels").Stretched(new Insets(0, 0, 0, 28));
        reels.Add(new StackLayout { Axis = Axis.X, Spacing = 20 });
        foreach (var side in (int[])[-1, 1])
        {
            var marker = cabinet.Child("Pay line").Sized(70, 90).At(side * 400, 14);
            // Mirrors one sprite for both sides: the left marker keeps a scale of 1 and the right
            // one gets -1, so they face opposite ways.
            marker.LocalScale = new Vector3(-side, 1, 1);
            marker.Picture("chevron", Palette.Red.Base);
        }

        cabinet.Add(new SlotMachineController
        {
            rowsLayoutGroup = reels,
            Config = new SlotMachineConfig
            {
                Name = "Machine",
                allSlotDatas = new SlotDatasContainer { Name = "Prizes", slotDatas = [.. Prizes] },
                rowPrefab = Template.Of(BuildReel),
                numberOfSpins = 4,
                spinDuration = 0.3f,
                delayBetweenStartSpins = 0.3f,
                BaseReward = BaseReward,
                BaseRewardFeedback = Template.Of(static () => Prize.Banner(BaseReward)),
            },
        });
    }

    private static SlotMachineRow BuildReel()
    {
        // The height is 3 * 190 + 40 = 610. The window's inset of 10 at each end leaves 590, which
        // is exactly three cells and the two gaps of 10 between them.
        var reel = new Node("Reel").Sized(230, 3 * Cell + 40);
        reel.Picture("pill");
        // One cell high and centred, so it lights the middle symbol, the one on the pay line.
        reel.Child("Light").Sized(206, Cell).Picture("panel-inset", Color.White.Faded(0.3f));
        var window = reel.Child("Window").Stretched(10);
        // Hides the part of the strip that reaches beyond the window.
        window.Add<Clipper>();
        // Starts with no height, because the layout below fits the strip to the cells it holds.
        var strip = window.Child("Strip").Sized(Cell, 0);
        return reel.Add(new SlotMachineRow
        {
            rowTransform = strip,
            verticalLayoutTransform = strip.Require<UiRect>(),
            verticalLayoutGroup = strip.Add(new StackLayout { Axis = Axis.Y, Spacing = 10, FitsContent = true }),
            slotPrefab = Template.Of(static () =>
            {
                var cell = new Node("Cell").Sized(Cell, Cell);
                var icon = cell.Child("Symbol").Sized(170, 170).Picture("piece-any");
                return cell.Add(new SlotMachineSlot { rectTransform = cell.Require<UiRect>(), centerElement = icon });
            }),
        });
    }

    private static void BuildPayTable(Node table)
    {
        table.Card($"Three in a line pay as below, anything else {BaseReward}");
        foreach (var (index, prize) in Prizes.Index())
        {
            // Four entries land at -307.5, -102.5, 102.5 and 307.5; the 1.5 centres the row for
            // that number only.
            var entry = table.Child(prize.Name).At(205 * (index - 1.5f), -36);
            entry.Child("Symbol").Sized(88, 88).At(-48, 0).Picture($"piece-{prize.Name}");
            entry.Child("Coins").Sized(100, 70).At(54, 0).Title($"{prize.coins}", 48).Alignment = Anchor.Left;
        }
    }

    private static void BuildCounter(Node counter)
    {
        counter.Picture("pill");
        var fill = counter.Child("Fill").Stretched(new Insets(60, 14, 14, 14)).Picture("progress-fill");
        counter.Child("Icon").Sized(104, 104).At(Anchor.Left, 36).CurrencyIcon(Currency.Spin);
        // The updater holds the fill image and goes on ahead of the animated display, so it is
        // already on the node when the display is created for the controller.
        counter.Add(new ImageFillProgressViewUpdater { fillImages = [fill] });
        counter.Add(new SpinCounterController
        {
            progressDisplay = counter.Add<AnimatedProgressDisplay>(),
            counterTexts = [counter.Child("Spins left").Stretched(new Insets(60, 0, 0, 0)).Title("", 52)],
        });
    }

    private static void BuildButton(Node node)
    {
        // The callback letters the green and the grey look separately, each with the outline of
        // its own hue.
        node.Looks(Palette.Green, Palette.Grey, static (face, hue) => face.Title("Spin", 96, hue.Outline));
        var button = node.Add(new NormalCurrencyButton { currency = Currency.Spin });
        // The sound hangs on the purchase and not on the press, so a press that buys nothing makes
        // no click.
        button.OnPurchase += static _ => DemoStage.Play("click");
        node.Add(new SpinSlotMachineButton { button = button });
    }
}
