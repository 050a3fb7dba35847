namespace Trel.Grid;

using Trel.Engine;
using Trel.GameState;

public sealed partial class GridGenerator
{
    private bool isCheckWaiting;
    private bool isCycling;

    /// <summary>
    /// Holds up play to clear and refill the board until it is full and has no group. Asked for while that is going on,
    /// it runs afterwards.
    /// </summary>
    public void StartCheckingGrid()
    {
        if (isCycling)
            isCheckWaiting = true;
        else
            _ = CheckGrid();
    }

    /// <summary>Lets elements fall and drops new ones in, a step at a time, and has the board checked once it is full.</summary>
    public async Flow SpawningRowProcess()
    {
        do
        {
            UpdateElementsSlotsByStep();
            GridElementsSpawnerController.Instance.SpawnRow();
            await UpdateElementsPositions();
            if (!this.Exists())
                return;
        }
        while (GetListOfEmptySlots().Count > 0 && GridElementsSpawnerController.Instance.CanSpawn);

        _ = CheckGrid();
    }

    /// <summary>Sends every element to its cell, and waits for them to get there.</summary>
    public async Flow UpdateElementsPositions()
    {
        for (var y = 0; y < Height; y++)
        {
            foreach (var slot in GetSlotsWithHeight(y))
                slot.ElementInside?.GoToSlot();
        }

        await animationSettings.gridElementMoveDuration.Seconds();
        GridEvents.OnGridElementsFinishMoving?.Invoke();
    }

    private async Flow CheckGrid()
    {
        isCycling = true;
        try
        {
            ChangeStateUnlessOver(GameState.Busy);
            await LookForGeneralMatches();
            if (!this.Exists())
                return;

            if (GetListOfEmptySlots().Count > 0 && GridElementsSpawnerController.Instance.RequireKinds())
                await SpawningRowProcess();
            else
                EndCycle();
        }
        catch
        {
            // Otherwise one listener's failure would leave every later check waiting for good.
            isCycling = false;
            throw;
        }
    }

    private void EndCycle()
    {
        ChangeStateUnlessOver(GameState.Play);
        isCycling = false;
        if (!isCheckWaiting)
            return;
        isCheckWaiting = false;
        StartCheckingGrid();
    }

    private static void ChangeStateUnlessOver(GameState state)
    {
        if (GameStateProvider.Instance.CurrentState is not (GameState.Win or GameState.Lose))
            GameStateProvider.Instance.ChangeGameState(state);
    }
}
