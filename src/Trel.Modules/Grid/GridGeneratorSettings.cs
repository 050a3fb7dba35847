namespace Trel.Grid;

using Trel.Settings;

/// <summary>The size, shape and cells of the board.</summary>
public sealed class GridGeneratorSettings : SettingsSO
{
    public required GridSlot gridSlotPrefab;

    /// <summary>What stands in a hole.</summary>
    public required GridSlot invalidSlotPrefab;

    /// <summary>Without one, the board has no holes.</summary>
    public GridFormation? targetFormation;

    public int height;
    public int width;

    /// <summary>The distance between the centres of neighbouring cells.</summary>
    public float cellSize;
}
