namespace Trel.SlotMachine;

using Trel.Engine;

/// <summary>All the symbols of a machine.</summary>
public sealed class SlotDatasContainer : Asset
{
    public List<SlotMachineSlotData> slotDatas = [];

    /// <summary>A new list of the symbols, in a random order.</summary>
    public List<SlotMachineSlotData> GetShuffled()
    {
        var shuffled = slotDatas.DeepCopy();
        shuffled.Shuffle();
        return shuffled;
    }
}
