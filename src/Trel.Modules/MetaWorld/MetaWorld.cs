namespace Trel.MetaWorld;

using Trel.Engine;

/// <summary>One world: its slots, what can be built on each, and what a raid on it is worth.</summary>
public sealed class MetaWorld : Asset
{
    /// <summary>A template.</summary>
    public required MetaWorldController controller;
    public string WorldName = "";

    /// <summary>An entry for each slot, in the slots' order.</summary>
    public List<MetaWorldBuildingData> buildingData = [];
    public int minReward;

    /// <summary>Just beyond the highest reward.</summary>
    public int maxReward;
}
