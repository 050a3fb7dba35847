/*
 * Checks the grid's rules on boards drawn as text: which groups clear, how pieces fall and slide,
 * how refills arrive and which game states are raised. Each test draws a TestBoard, calls the grid
 * or raises its placed event, runs the host and compares the picture or the recorded states. Cells
 * are addressed as x, y from the bottom left, while pictures start with the top row.
 */
namespace Trel.Modules.Tests;

using Trel.GameState;
using Trel.Grid;
using static Trel.GameState.GameState;

public sealed class GridTests
{
    /// <summary>
    /// In "abc/aaa" the upper a stands on the lower three, which makes four. In "bcda/aaab" it
    /// touches them only at a corner, so nothing clears. A hole splits a row, a square of four
    /// counts, and two groups can clear in one pass.
    /// </summary>
    [Theory]
    [InlineData("bcb/aaa", "bcb/aaa")]
    [InlineData("abc/aaa", ".bc/...")]
    [InlineData("bcda/aaab", "bcda/aaab")]
    [InlineData("aabaa/aacaa", "..b../..c..")]
    [InlineData("aa#aa", "aa#aa")]
    [InlineData("a..b/....", "a..b/....")]
    [InlineData(".aa/.aa", ".../...")]
    public void Only_four_or_more_that_join_side_by_side_are_cleared(string before, string after)
    {
        using var board = new TestBoard(before);

        var clearing = board.Grid.LookForGeneralMatches();
        // With nothing to clear the task is complete as soon as it is returned.
        Assert.Equal(before == after, clearing.IsCompleted);
        board.Host.RunUntil(() => clearing.IsCompleted);

        Assert.Equal(after, board.Picture);
        Assert.Empty(board.Host.Errors);
    }

    [Fact]
    public void Cells_are_centred_and_a_group_is_listed_left_down_right_up()
    {
        using var board = new TestBoard("bab./aaa./bab.");

        // Four columns of size 1 run from -1.5 to 1.5 and three rows from -1 to 1, so slot 0 is
        // the bottom left cell.
        Assert.Equal(new Vector3(-1.5f, -1, 0), board.Grid.GridSlots[0].Node.Position);
        Assert.Equal(
            [board[1, 1], board[0, 1], board[1, 0], board[2, 1], board[1, 2]], board.Grid.CheckSlotForMatch(board[1, 1]));
    }

    /// <summary>
    /// In "ea/fb/g./h." the right column drops by two either way. The step then also moves e from
    /// the top left down to the right, beside f. In "a/#/." the step stops above the hole, whereas
    /// the straight fall passes over it.
    /// </summary>
    [Theory]
    [InlineData("a/b/.", "./a/b", "./a/b")]
    [InlineData("ea/fb/g./h.", "../fe/ga/hb", "e./f./ga/hb")]
    [InlineData("a#b/c.d", ".#b/cad", "a#b/c.d")]
    [InlineData("#b/.d", "#./bd", "#b/.d")]
    [InlineData("a/#/.", "a/#/.", "./#/a")]
    public void A_step_closes_columns_and_slides_off_corners_where_a_straight_fall_does_not(
        string before, string step, string straight)
    {
        Assert.Equal(
            (step, straight), (After(grid => grid.UpdateElementsSlotsByStep()), After(grid => grid.UpdateElementsSlots())));

        // Each way of falling gets a fresh board. The picture is read without running the host, so
        // the cells must change at once, before anything has moved on the screen.
        string After(Action<GridGenerator> fall)
        {
            using var board = new TestBoard(before);
            fall(board.Grid);
            return board.Picture;
        }
    }

    [Fact]
    public void Play_resumes_only_when_the_board_is_full_and_its_new_groups_are_cleared_too()
    {
        using var board = new TestBoard("bbcd/aaaa/efbb/ghij", refills: "klmnopqrstuvwxyz");

        GridEvents.OnGridElementPlaced?.Invoke();
        board.Host.Step(2);
        // The refill already belongs to its cell while its node is still high above it.
        Assert.True(board[0, 3].ElementInside?.Node.LocalPosition.Y > 5);
        board.Host.RunUntil(() => board.States.Contains(Play));
        Assert.Matches("^[k-z]{4}/bbcd/efbb/ghij$", board.Picture);

        // The first swap brings the b from (0, 2) to (1, 1), where it joins those at (1, 2), (2,
        // 1) and (3, 1) into four. The second only exchanges e and f.
        board.Grid.TryToSwapElements(board[1, 1], board[0, 2]);
        board.Grid.TryToSwapElements(board[0, 2], board[0, 1]);
        GridEvents.OnGridElementPlaced?.Invoke();
        board.Host.Run(5);

        Assert.Equal([Busy, Busy, Play, Busy, Busy, Play], board.States);
        Assert.DoesNotMatch("[ab.]", board.Picture);
        Assert.True(board.IsAtRest);
    }

    [Fact]
    public void A_refill_that_makes_a_group_is_cleared_before_play_resumes()
    {
        // Once the row of a is gone, "bbcd" lands on "ebbf" and four b join, so the second group
        // comes from the fall. It costs one more Busy before Play.
        using var board = new TestBoard("bbcd/aaaa/ebbf", refills: "klmnopqrstuvwxyz");

        board.Grid.StartCheckingGrid();
        board.Host.Run(5);

        Assert.Equal([Busy, Busy, Busy, Play], board.States);
        Assert.DoesNotMatch("[ab.]", board.Picture);
    }

    [Fact]
    public void A_check_asked_for_during_a_cycle_runs_after_it()
    {
        using var board = new TestBoard("aaaa", refills: "klmnopqrstuvwxyz");

        board.Grid.StartCheckingGrid();
        board.Grid.StartCheckingGrid();
        board.Host.Run(3);

        // The first cycle clears and refills; the second finds nothing, so it raises a single Busy
        // and spawns no more than the four refills.
        Assert.Equal([Busy, Busy, Play, Busy, Play], board.States);
        Assert.Equal(4, GridElementsSpawnerController.Instance.AllElementsSpawned.Count);
    }

    [Fact]
    public void A_won_game_stays_won_while_the_board_refills()
    {
        using var board = new TestBoard("a#/..");
        GameStateProvider.Instance.ChangeGameState(Win);

        board.Grid.StartCheckingGrid();
        board.Host.Run(3);

        Assert.Equal([Win], board.States);
        // Win is neither replaced by Busy nor by Play, yet the empty cells are still filled.
        Assert.DoesNotContain('.', board.Picture);
    }

    [Theory]
    [InlineData("ab", "ba")]
    [InlineData(".b", "b.")]
    [InlineData("a.", ".a")]
    public void A_swap_moves_whatever_either_cell_holds(string before, string after)
    {
        using var board = new TestBoard(before);

        board.Grid.TryToSwapElements(board[0, 0], board[1, 0]);
        board.Host.Run(0.5f);

        Assert.Equal((after, true), (board.Picture, board.IsAtRest));
    }

    [Fact]
    public void A_spawner_without_kinds_gives_one_error_and_play_resumes()
    {
        using var board = new TestBoard("aaaa", refills: "");

        board.Grid.StartCheckingGrid();
        board.Host.Run(3);

        // Four cells wait for a refill, but the spawner reports its lack of kinds only once,
        // naming its settings.
        Assert.Contains("Refills", Assert.Single(board.Host.Errors));
        Assert.Equal([Busy, Play], board.States);
    }
}
