namespace Trel.SlotMachine;

using Trel.Engine;

/// <summary>
/// A reel: a strip of cells of which three are in view. Its last three repeat its first three, so the jump from the end of
/// one pass to the start of the next does not show.
/// </summary>
public sealed class SlotMachineRow : Component
{
    private const float FeedbackLife = 2;

    /// <summary>The moving strip, under which the cells are made.</summary>
    public required Node rowTransform;

    public required UiRect verticalLayoutTransform;
    public required StackLayout verticalLayoutGroup;
    public required SlotMachineSlot slotPrefab;
    public int id;

    /// <summary>The cells, from the top down.</summary>
    public List<SlotMachineSlot> slots = [];

    public float layoutHeight;
    public float layoutSpacing;
    public float halfSlotSize;

    /// <summary>The strip's height when its first three cells are in view.</summary>
    public float minY;

    /// <summary>The strip's height when its last three cells are in view.</summary>
    public float maxY;

    /// <summary>The strip's height when <see cref="targetSlot"/> stands at the centre.</summary>
    public float targetY;

    public SlotMachineSlot? targetSlot;

    public int numberOfSpins { get; set; }

    public float spinDuration { get; set; }

    public float landingSpeed { get; set; }

    /// <summary>The symbol to land on; none before the first spin.</summary>
    public SlotMachineSlotData? WantedData { get; private set; }

    public void SpawnSlot(SlotMachineSlotData data)
    {
        var slot = slotPrefab.Instantiate(rowTransform);
        slot.Setup(data, id);
        slots.Add(slot);
    }

    /// <summary>Measures the strip, which must hold its cells by now.</summary>
    public void GetPositionValues()
    {
        verticalLayoutGroup.Rebuild();
        layoutSpacing = verticalLayoutGroup.Spacing;
        layoutHeight = verticalLayoutTransform.Area.Height;
        halfSlotSize = slots[0].rectTransform.Area.Height / 2;
        minY = 3 * halfSlotSize + layoutSpacing - layoutHeight / 2;
        maxY = -minY;
    }

    /// <summary>Puts the strip at the start of a pass.</summary>
    public void FixPosition() => rowTransform.LocalPosition = new Vector3(0, minY, 0);

    /// <summary>Chooses the cell to land on. For a symbol that it does not hold, the reel lands where it did before.</summary>
    public void WantedSlotData(SlotMachineSlotData data)
    {
        WantedData = data;

        // The top cell has nothing above it to show, so its repeat stands in for it.
        for (var i = 1; i < slots.Count; i++)
        {
            if (slots[i].currentData != data)
                continue;
            targetSlot = slots[i];
            targetY = minY + (i - 1) * (layoutSpacing + 2 * halfSlotSize);
            return;
        }
    }

    public async Flow Spin()
    {
        FixPosition();
        for (var pass = 0; pass < numberOfSpins; pass++)
        {
            await rowTransform.MoveLocalTo(Axis.Y, maxY, spinDuration).WithEase(Ease.Linear);
            if (!this.Exists())
                return;
            FixPosition();
        }

        await rowTransform.MoveLocalTo(Axis.Y, targetY, layoutHeight / (2 * spinDuration)).BySpeed().WithEase(Ease.OutQuad);
        if (!this.Exists())
            return;

        if (WantedData?.landingOnFeedback is { } feedback && targetSlot.Exists())
            Instantiator.Create(feedback, targetSlot.Node.Position + Vector3.UnitZ, destroy: true, FeedbackLife);
        SlotMachineEvents.OnSpinFinished?.Invoke(this);
    }
}
