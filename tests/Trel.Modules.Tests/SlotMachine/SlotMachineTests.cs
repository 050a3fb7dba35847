/*
 * Tests the slot machine from the weighted draw through the turning reels to the payout, along
 * with the button and the right click that spend spins. The constructor starts a host with the
 * provider, result and payout controllers, three spins and four equally weighted symbols. Tests
 * add machines and buttons, fix results through Rig, and run the host until canSpin is true again.
 * Coins, Spins and Hooks read singletons that live in the host, so they are usable only once it
 * has started.
 */
namespace Trel.Modules.Tests;

using Trel.Economy;
using Trel.Economy.Buttons;
using Trel.Engine;
using Trel.Framework.Tests;
using Trel.SlotMachine;

public sealed class SlotMachineTests : IDisposable
{
    private const int BaseReward = 7;

    private readonly Symbol[] symbols = [new() { Name = "A" }, new() { Name = "B" }, new() { Name = "C" }, new() { Name = "D" }];
    private readonly SlotsWeightsSettings weights = new() { Name = "Odds" };
    private readonly HeadlessHost host;

    public SlotMachineTests()
    {
        // Filled before the host starts, because the host receives this object as one of its
        // settings.
        weights.datasWeights = [.. symbols.Select(symbol => new SlotDataWeight { type = symbol, weight = 1 })];
        host = new TestMode
        {
            Currencies =
            [
                new() { currency = Currency.Coins },
                new() { currency = Currency.Spin, startingAmount = 3, hasMax = true, maxAmountAllowed = 5 },
            ],
            Settings = [weights],
            Scene = () =>
            {
                new Node("Provider").Add<SlotMachineProvider>();
                new Node("Results").Add<SlotMachineResultController>();
                new Node("Payout").Add<SlotMachineActions>();
            },
        }.Start();
    }

    private static int Coins => CurrencyManager.Instance.GetAmountOf(Currency.Coins);

    private static int Spins => CurrencyManager.Instance.GetAmountOf(Currency.Spin);

    private static List<Action> Hooks => SlotMachineResultController.Instance.forcingMethods;

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(4, 7, 0)]
    [InlineData(2, 4, 3)]
    [InlineData(1, 2, 3)]
    public void A_reel_ends_on_a_repeat_of_its_start(int count, int cells, int warnings)
    {
        foreach (var row in Machine(count).rows)
        {
            var strip = row.slots.ConvertAll(slot => slot.currentData);
            Assert.Equal(cells, strip.Count);
            // A strip holds the symbols once and then repeats up to three from its start: 4 + 3 =
            // 7, 2 + 2 = 4 and 1 + 1 = 2 cells. Too few symbols bring three warnings.
            Assert.Equal(strip[..(cells - count)], strip[count..]);
        }

        Assert.Equal(warnings, host.Lines.Count(line => line.Text.StartsWith("DatasContainer named", StringComparison.Ordinal)));
    }

    [Fact]
    public void Every_symbol_lands_in_the_centre_and_a_full_line_runs_its_action_for_no_coins()
    {
        var machine = Machine();
        foreach (var symbol in symbols)
        {
            Rig(symbol, symbol, symbol);
            _ = machine.StartSpin();
            host.RunUntil(() => machine.canSpin);

            // Single also requires that exactly one cell of the reel lies within 0.01 of its
            // centre, so a reel that stops between two cells fails.
            Assert.All(machine.rows, row =>
                Assert.Same(symbol,
                    row.slots.Single(slot => MathF.Abs(slot.Node.Position.Y - row.Node.Position.Y) < 0.01f).currentData));
            // Each symbol is rigged once, so its own count is 1, and coins stay at 0 because a
            // full line runs the action instead of paying the base reward.
            Assert.Equal((1, 0), (symbol.Lines, Coins));
        }

        Assert.Empty(host.Errors);
    }

    [Fact]
    public void A_mixed_line_pays_the_base_reward_once_however_many_machines_stand_idle()
    {
        var (idle, machine) = (Machine(), Machine());
        host.Step(2);
        Rig(symbols[0], symbols[0], symbols[1]);

        _ = machine.StartSpin();
        host.RunUntil(() => machine.canSpin);
        // Two machines exist but only one spun, so a payout made once per machine would give 14
        // instead of 7.
        Assert.Equal((BaseReward, 0), (Coins, idle.slotsSpinning));

        machine.Node.DestroyNow();
        // With the newer machine destroyed, the provider must return the remaining one rather than
        // a dead reference.
        Assert.Same(idle, SlotMachineProvider.Instance.CurrenctSlotMachine());
    }

    [Fact]
    public void Neither_the_button_nor_the_right_click_spends_while_the_reels_turn()
    {
        var (machine, button) = (Machine(), Button());
        var bar = Widgets.OnCanvas("Counter").At(0, 500);
        var counter = bar.Add(new SpinCounterController
        {
            progressDisplay = bar.Add<AnimatedProgressDisplay>(),
            counterTexts = [bar.Add<Label>()],
        });
        host.Step();

        host.Click(button);
        // Only the first of these three clicks may spend: 3 spins become 2, which the counter
        // shows as 2/5 and 0.4.
        host.Click(button);
        host.Click(default, PointerButton.Secondary);
        host.RunUntil(() => machine.canSpin);
        Assert.Equal(("2/5", 0.4f), (counter.counterTexts[0].Text, counter.progressDisplay.CurrentProgress));

        host.Click(default, PointerButton.Secondary);
        Assert.Equal((1, false), (Spins, machine.canSpin));
    }

    [Fact]
    public void Beside_a_newer_machine_an_older_one_pays_for_its_own_line_and_the_button_waits_for_the_newer()
    {
        // Three turns keep the newer machine's reels going after the older one has stopped, which
        // opens the window tested below.
        var (older, newer, button) = (Machine(), Machine(spins: 3), Button());
        host.Step(2);
        Rig(symbols[0], symbols[0], symbols[1]);
        Rig(symbols[2], symbols[2], symbols[2]);

        // One right click starts both machines and spends a spin for each, 3 to 1. The newer
        // machine gets the line rigged first, the older one the full line rigged second.
        host.Click(default, PointerButton.Secondary);
        host.RunUntil(() => older.canSpin);
        Assert.Equal((1, 1, 0, false), (Spins, symbols[2].Lines, Coins, newer.canSpin));

        // The older machine is free at this point, but the button follows the newer one, so
        // nothing is spent.
        host.Click(button);
        Assert.Equal(1, Spins);

        host.RunUntil(() => newer.canSpin);
        Assert.Equal(BaseReward, Coins);
        host.Click(button);
        Assert.Equal((0, false), (Spins, newer.canSpin));
    }

    /// <summary>
    /// Each case expects the name of the object at fault in the error: the button when there is no
    /// machine, the symbol container when it is empty, or the weights when they have no entries.
    /// </summary>
    [Theory]
    [InlineData("Buy")]
    [InlineData("Symbols")]
    [InlineData("Odds")]
    public void With_no_machine_symbols_or_weights_a_click_gives_one_error_and_spends_nothing(string culprit)
    {
        var button = Button();
        if (culprit == "Odds")
            weights.datasWeights.Clear();
        host.Step();
        if (culprit != "Buy")
            Machine(culprit == "Symbols" ? 0 : 4);
        // Drops whatever the setup logged, so that the single error counted below comes from the
        // click.
        host.ClearLog();

        host.Click(button);
        Assert.Contains(culprit, Assert.Single(host.Errors));

        host.Click(default, PointerButton.Secondary);
        Assert.Equal(3, Spins);
    }

    [Fact]
    public void A_hook_stays_until_it_gives_symbols_and_the_reels_it_leaves_out_are_drawn()
    {
        Machine();
        Hooks.Add(() => { });
        Rig(symbols[3]);

        // The empty hook yields nothing, so the rigged one is used in the same call. It supplies D
        // for the first reel and the other two are drawn.
        Assert.True(SlotMachineResultController.Instance.GetDatas() is [{ Name: "D" }, not null, not null]);
        Assert.Equal(3, SlotMachineResultController.Instance.GetDatas().Count);
        // The hook that remains is the empty one; the rigged hook was removed once it had given
        // its symbol.
        Assert.Single(Hooks);
    }

    [Fact]
    public void The_draw_follows_the_weights_and_falls_back_on_the_first_symbol()
    {
        foreach (var (entry, weight) in weights.datasWeights.Zip([1, 0, 3, 0]))
            entry.weight = weight;
        var draws = Enumerable.Range(0, 2000).Select(_ => weights.GetRandomDataFromContainer()?.Name).ToList();
        Assert.Equal(["A", "C"], draws.Distinct().Order());
        // A has weight 1 out of 4, so about 500 of 2000 draws are expected. The margin of 80 is
        // roughly four standard deviations, which keeps chance failures rare.
        Assert.InRange(draws.Count(name => name == "A"), 420, 580);

        // With a total weight of 0 nothing can be drawn by chance, so the first symbol is returned
        // and one error is logged.
        weights.datasWeights.ForEach(entry => entry.weight = 0);
        Assert.Same(symbols[0], weights.GetRandomDataFromContainer());
        Assert.Single(host.Errors);
    }

    /// <summary>
    /// Only queues the line: the symbols reach datasToGive when the result controller runs the
    /// hook. Calls made one after another queue separate lines.
    /// </summary>
    private static void Rig(params Symbol[] line) =>
        Hooks.Add(() => SlotMachineResultController.Instance.datasToGive.AddRange(line));

    private static Node Button()
    {
        var node = Widgets.OnCanvas("Buy").At(0, -700).WithLooks();
        node.Add(new SpinSlotMachineButton { button = node.Add(new NormalCurrencyButton { currency = Currency.Spin }) });
        return node;
    }

    private static SlotMachineRow Reel()
    {
        var reel = new Node("Reel");
        // Starts with no height because the layout below fits it to its cells. Cells are 80 high
        // with 10 between them, so seven of them take 7 × 80 + 6 × 10 = 620.
        var strip = reel.Child("Strip").Sized(100, 0);
        return reel.Add(new SlotMachineRow
        {
            rowTransform = strip,
            verticalLayoutTransform = strip.Require<UiRect>(),
            verticalLayoutGroup = strip.Add(new StackLayout { Axis = Axis.Y, Spacing = 10, FitsContent = true }),
            slotPrefab = Template.Of(() =>
            {
                var cell = new Node("Cell").Sized(100, 80);
                var icon = cell.Add<Image>();
                return cell.Add(new SlotMachineSlot { rectTransform = cell.Require<UiRect>(), centerElement = icon });
            }),
        });
    }

    /// <summary>
    /// symbolCount takes that many symbols from the front, and 0 gives an empty container. The
    /// weights are not cut down with it and still list all four symbols.
    /// </summary>
    private SlotMachineController Machine(int symbolCount = 4, int spins = 1)
    {
        var node = Widgets.OnCanvas("Machine");
        return node.Add(new SlotMachineController
        {
            rowsLayoutGroup = node,
            Config = new SlotMachineConfig
            {
                allSlotDatas = new SlotDatasContainer { Name = "Symbols", slotDatas = [.. symbols[..symbolCount]] },
                rowPrefab = Template.Of(Reel),
                numberOfSpins = spins,
                BaseReward = BaseReward,
            },
        });
    }

    /// <summary>
    /// Counts its own actions, so a test can tell which symbol's line was paid and how often.
    /// </summary>
    private sealed class Symbol : SlotMachineSlotData
    {
        public int Lines { get; private set; }

        public override void Action() => Lines++;
    }
}
