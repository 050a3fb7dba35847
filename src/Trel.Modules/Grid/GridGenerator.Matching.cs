/*
 * Finds groups of touching cells that hold the same kind and clears them, and swaps what two cells
 * hold. The scan floods outward from each cell not yet seen and gathers the large enough groups,
 * and only then clears them, so that clearing cannot disturb the search. Neighbours come from the
 * board's cell lookup, so holes and edges end a group.
 */
namespace Trel.Grid;

using Trel.Engine;

public sealed partial class GridGenerator
{
    /// <summary>
    /// Counts the starting cell too: three in a row stay, a 2 by 2 block goes.
    /// </summary>
    private const int SmallestGroup = 4;

    /// <summary>The cell, then all of its kind that are joined to it side by side. An empty cell stands alone.</summary>
    public List<GridSlot> CheckSlotForMatch(GridSlot slot)
    {
        List<GridSlot> group = [slot];
        CheckNeighboursForMatch(slot, group);
        return group;
    }

    /// <summary>
    /// The list doubles as the record of visited cells, so it must already hold the starting cell,
    /// or a neighbour would add it.
    /// </summary>
    public void CheckNeighboursForMatch(GridSlot slot, List<GridSlot> matchingSlots)
    {
        if (slot.ElementInside is not { CurrentData: var kind })
            return;

        GridSlot?[] neighbours =
            [SlotBeside(slot, 0, 1), SlotBeside(slot, 1, 0), SlotBeside(slot, 0, -1), SlotBeside(slot, -1, 0)];
        var joining = neighbours.OfType<GridSlot>()
            .Where(other => other.ElementInside is { } element && element.CurrentData == kind && !matchingSlots.Contains(other))
            .ToList();

        // Listed before any is explored. Otherwise, in a 2 by 2 block, the walk through the upper
        // cell would come round to the right one and list it twice.
        matchingSlots.AddRange(Enumerable.Reverse(joining));
        foreach (var neighbour in joining)
            CheckNeighboursForMatch(neighbour, matchingSlots);
    }

    /// <summary>Clears every group of four or more, and waits until their cells are empty.</summary>
    public async Flow LookForGeneralMatches()
    {
        List<List<GridSlot>> groups = [];
        HashSet<GridSlot> seen = [];
        foreach (var slot in GridSlots)
        {
            if (seen.Contains(slot))
                continue;
            var group = CheckSlotForMatch(slot);
            // Marks the whole group, so that its other cells do not report it again.
            seen.UnionWith(group);
            if (group.Count >= SmallestGroup)
                groups.Add(group);
        }

        // With nothing to clear, there is neither a wait nor a finishing event.
        if (groups.Count == 0)
            return;

        foreach (var group in groups)
            MatchFound(GrabElementsFromSlots(group));
        await animationSettings.gridElementClearDuration.Seconds();
        GridEvents.OnFinishClearingGrids?.Invoke();
    }

    public List<GridElement> GrabElementsFromSlots(List<GridSlot> slots) =>
        [.. slots.Select(slot => slot.ElementInside).OfType<GridElement>()];

    public void MatchFound(List<GridElement> elementsInMatch)
    {
        // Listeners hear of the group before its elements are cleared.
        GridEvents.OnGridElementsCleared?.Invoke(elementsInMatch);
        for (var i = elementsInMatch.Count - 1; i >= 0; i--)
            elementsInMatch[i].Clear();
    }

    /// <summary>Exchanges what two cells hold, be it nothing, and moves each element across. It starts no check.</summary>
    public void TryToSwapElements(GridSlot first, GridSlot second)
    {
        // Both are read first, since filling the first cell overwrites what it held.
        var (fromFirst, fromSecond) = (first.ElementInside, second.ElementInside);
        if (fromFirst is null && fromSecond is null)
            return;

        Send(fromSecond, first);
        Send(fromFirst, second);
        GridEvents.OnGridsSwappingPositons?.Invoke();
    }

    private static void Send(GridElement? element, GridSlot slot)
    {
        // Emptied even when nothing follows, or the cell would keep listing an element that has
        // moved away.
        slot.ElementInside = null;
        if (element is null)
            return;
        slot.AssignElement(element);
        element.GoToSlot();
    }
}
