using Trel.Engine;

/// <summary>The regions that a run of levels is divided into.</summary>
public sealed class ProgressionSettings : Asset
{
    public List<RegionProgressSettings> regionProgressSettings = [];
}

/// <summary>Where a region starts, and what its goal pays.</summary>
public sealed class RegionProgressSettings
{
    public int startLevel;
    public int levelGoalReward;
}
