/*
 * Draws a symbol by weight: a random number from 1 up is lowered by each entry's weight in turn,
 * and the entry that brings it to 0 or below wins. With weights 2, 3 and 5, a 4 becomes 2 and then
 * -1, which picks the second entry.
 */
namespace Trel.SlotMachine;

using Trel.DebugsController;
using Trel.Engine;
using Trel.Settings;

/// <summary>A symbol and its relative chance.</summary>
public sealed class SlotDataWeight
{
    public required SlotMachineSlotData type;
    public int weight;
}

/// <summary>How likely a reel is to land on each symbol.</summary>
public sealed class SlotsWeightsSettings : SettingsSO
{
    public List<SlotDataWeight> datasWeights = [];

    public SlotMachineSlotData? GetRandomDataFromContainer()
    {
        if (datasWeights.Count == 0)
        {
            DebugsController.Send(
                "List of DatasWeight is empty. Make sure you fill that list. Returning null...", DebugType.Error);
            return null;
        }

        // If the weights are all 0, both bounds are 1, no entry lowers the number, and the
        // fallback below returns the first symbol.
        var remaining = Rng.Between(1, Math.Max(1, datasWeights.Sum(entry => entry.weight)));
        foreach (var entry in datasWeights)
        {
            remaining -= entry.weight;
            if (remaining <= 0)
                return entry.type;
        }

        DebugsController.Send(
            "Something went wrong while calculating weight. This message should never appear. Check code.", DebugType.Error);
        return datasWeights[0].type;
    }
}
