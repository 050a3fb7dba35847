/*
 * Ties a required stage layout to two labels, which read Easy and Random when left unset because
 * those members are 0, the default of an enum field.
 */
namespace Trel.Orin;

using Trel.Settings;

/// <summary>A stage layout, with what an author files it under.</summary>
public sealed class StageSettingsSO : SettingsSO
{
    public required Stage stagePrefab;
    public StageDifficulty difficulty;
    public StageType stageType;
}

public enum StageDifficulty
{
    Easy = 0,
    Medium = 1,
    Hard = 2,
}

public enum StageType
{
    Random = 0,
    Empty = 1,
    Static = 2,
    Moving = 3,
    Rotating = 4,
    Gates = 5,
    Physics = 6,
    Wind = 7,
    Walls = 8,
    Mixed = 9,
    Onboarding = 10,
}
