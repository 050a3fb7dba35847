/*
 * Shows a symbol's icon in a reel's cell, and keeps the symbol so that the reel can find where to
 * land.
 */
namespace Trel.SlotMachine;

using Trel.Engine;

/// <summary>One cell of a reel.</summary>
public sealed class SlotMachineSlot : Component
{
    public required UiRect rectTransform;
    public required Image centerElement;
    public SlotMachineSlotData? currentData;

    public void Setup(SlotMachineSlotData data, int rowId)
    {
        currentData = data;
        if (data.icon is not null)
            centerElement.Sprite = data.icon;
    }
}
