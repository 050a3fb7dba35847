/*
 * Turns pairs of tile clicks into swaps and keeps the tally. Both the first fill and each swap end
 * in SettleAndCheck, which lets the pieces move and then announces the placement. Cleared groups
 * come back through the grid's event to Count.
 */
namespace Trel.Demos.FallingGrid;

using Trel.Engine;
using Trel.GameState;
using Trel.Grid;

/// <summary>Fills the board, swaps the two tiles that the player clicks, and counts what is cleared.</summary>
internal sealed class Swapper : Component
{
    public required Label tally;
    private Tile? chosen;
    private int cleared;

    /// <summary>
    /// Clicking A lights it; clicking B then darkens A and swaps the two. Clicking A twice only
    /// takes the choice back.
    /// </summary>
    public void Choose(Tile tile)
    {
        DemoStage.Play("click");
        var first = chosen;
        chosen = first is null ? tile : null;
        (first ?? tile).light.Enabled = first is null;
        if (first is null || first == tile)
            return;

        GridGenerator.Instance.TryToSwapElements(first, tile);
        _ = SettleAndCheck();
    }

    protected override void OnFirstFrame()
    {
        // Subscribed before the board is filled, so no clearing is missed.
        GridEvents.OnGridElementsCleared += Count;
        GridElementsSpawnerController.Instance.FillGrid();
        _ = SettleAndCheck();
    }

    protected override void OnDestroy() => GridEvents.OnGridElementsCleared -= Count;

    private static async Flow SettleAndCheck()
    {
        GameStateProvider.Instance.ChangeGameState(GameState.Busy);
        // The announcement must wait until the pieces have reached their places.
        await GridGenerator.Instance.UpdateElementsPositions();
        GridEvents.OnGridElementPlaced?.Invoke();
    }

    private void Count(List<GridElement> group)
    {
        cleared += group.Count;
        tally.Text = $"Cleared: {cleared}";
        DemoStage.Play("pop");
    }
}
