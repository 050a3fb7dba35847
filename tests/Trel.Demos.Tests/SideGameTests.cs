/*
 * Plays three small demos, a slot machine, a falling grid and a match tray, each in its own host.
 * The tests pick their moves from the live state of the game, so they hold for whatever symbols,
 * cells or marbles were dealt. Each waits for the game to settle before it reads a result or moves
 * again, and ends by checking that no errors were logged.
 */
namespace Trel.Demos.Tests;

using Trel.Economy;
using Trel.Engine;
using Trel.GameState;
using Trel.Grid;
using Trel.Match;
using Trel.SlotMachine;

public sealed class SideGameTests
{
    [Fact]
    public void The_slot_machine_pays_each_spin_by_its_table_until_the_spins_run_out()
    {
        using var demo = new DemoHost("slot-machine");
        var machine = demo["Machine"].Require<SlotMachineController>();
        var table = new Dictionary<string, int> { ["red"] = 25, ["blue"] = 50, ["green"] = 100, ["yellow"] = 500 };
        List<int> owed = [];

        while (demo.Balance(Currency.Spin) > 0)
        {
            // Turns alternate between the button and a secondary click in mid-screen, so both ways
            // to spin are covered.
            if (owed.Count % 2 == 0)
                demo.Click("Spin");
            else
                demo.Click(Screen.Size / 2, PointerButton.Secondary);
            Assert.False(machine.canSpin);
            demo.RunUntil(() => machine.canSpin);
            // Rows that all want the same symbol leave one distinct name, which the table prices:
            // all blue owes 50. A mix such as red and blue, or a row without data, fails the
            // pattern and owes 5.
            owed.Add(machine.rows.Select(row => row.WantedData?.Name).Distinct().ToList() is [{ } line] ? table[line] : 5);
        }

        // At least one matching line must have come up, or the table would not have been tried.
        Assert.Contains(owed, prize => prize > 5);
        Assert.Equal((owed.Sum(), "0/20"), (demo.Balance(Currency.Coins), demo.TextOf("Spins left")));
        Assert.Empty(demo.Errors);
    }

    [Fact]
    public void Swapping_four_of_a_kind_into_a_row_clears_them_and_the_grid_refills()
    {
        using var demo = new DemoHost("falling-grid");
        var grid = GridGenerator.Instance;
        WaitForPlay();
        var before = demo.TextOf("Tally");
        var row = grid.GetSlotsWithHeight(0);
        var kind = grid.GridSlots.GroupBy(KindIn).MaxBy(cells => cells.Count())?.Key;

        // Each pass swaps one more cell of the commonest kind into the bottom row. A changed tally
        // ends the loop early, as the row may need fewer swaps than it has cells.
        for (var swaps = 0; swaps < row.Count && demo.TextOf("Tally") == before; swaps++)
        {
            demo.Click(row.First(cell => KindIn(cell) != kind).Node);
            demo.Click(grid.GridSlots.Last(cell => KindIn(cell) == kind).Node);
            WaitForPlay();
        }

        Assert.NotEqual(before, demo.TextOf("Tally"));
        Assert.Empty(grid.GetListOfEmptySlots());
        Assert.Empty(demo.Errors);

        void WaitForPlay() => demo.RunUntil(() => GameStateProvider.Instance.CurrentState == GameState.Play);

        static GridElementData? KindIn(GridSlot cell) => cell.ElementInside?.CurrentData;
    }

    [Fact]
    public void The_bin_can_be_emptied_three_at_a_time_then_topped_up_and_dealt_again()
    {
        using var demo = new DemoHost("match-tray");
        demo.Run(2);

        // Sorting by name puts marbles of one kind next to each other, so they reach the tray in
        // threes. The sort works on a snapshot, so marbles that vanish do not disturb the loop.
        foreach (var marble in Marbles().OrderBy(marble => marble.CurrentMatchData?.Name))
        {
            demo.Click(marble.Node);
            demo.Run(0.7f);
        }

        Assert.Empty(Marbles());
        demo.Press(Key.Space);
        Assert.Single(Marbles());
        demo.Press(Key.R);
        demo.Run(2);

        // Two of each kind at most can never make three, so the tray has to fill up.
        foreach (var marble in Marbles().GroupBy(marble => marble.CurrentMatchData).SelectMany(kind => kind.Take(2)))
            demo.Click(marble.Node);
        demo.Run(1);
        Assert.Equal("The tray is full!", demo.TextOf("Message"));
        Assert.Empty(demo.Errors);

        static List<MatchElement> Marbles() => Scenes.FindAll<MatchElement>();
    }
}
