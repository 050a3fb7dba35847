namespace Trel.Grid;

using Trel.Engine;

public sealed partial class GridGenerator
{
    /// <summary>Hands each empty cell an element from above it, or failing that from a corner above it.</summary>
    public void UpdateElementsSlotsByStep()
    {
        foreach (var slot in GridSlots)
        {
            if (slot.IsVacant && GetSlotAboveWithElementStep(slot) is { } source)
                slot.AssignElementFromSlot(source);
        }
    }

    public GridSlot? GetSlotAboveWithElementStep(GridSlot slotBelow)
    {
        for (var up = 1; slotBelow.id.Y + up < Height && SlotBeside(slotBelow, 0, up) is { } above; up++)
        {
            if (above.ElementInside is not null)
                return above;
        }

        return IfFilled(SlotBeside(slotBelow, -1, 1)) ?? IfFilled(SlotBeside(slotBelow, 1, 1));
    }

    /// <summary>Lets the elements fall straight down, past any holes.</summary>
    public void UpdateElementsSlots()
    {
        foreach (var slot in GridSlots)
        {
            if (slot.ElementInside is null && GetSlotAboveWithElement(slot) is { } source)
                slot.AssignElementFromSlot(source);
        }
    }

    public GridSlot? GetSlotAboveWithElement(GridSlot slotBelow) =>
        GridSlots.Find(slot => slot.id.X == slotBelow.id.X && slot.id.Y > slotBelow.id.Y && slot.ElementInside is not null);

    /// <summary>The empty cells of the highest row that has any.</summary>
    public List<GridSlot> GetHighestSlots()
    {
        List<GridSlot> empty = [];
        for (var y = Height - 1; y >= 0 && empty.Count == 0; y--)
        {
            for (var x = 0; x < Width; x++)
            {
                if (GetSlotByID(new Int2(x, y)) is { IsVacant: true } slot)
                    empty.Add(slot);
            }
        }

        return empty;
    }

    private static GridSlot? IfFilled(GridSlot? slot) => slot?.ElementInside is null ? null : slot;
}
