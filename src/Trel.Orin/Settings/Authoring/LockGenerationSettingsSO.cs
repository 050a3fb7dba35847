/*
 * Names the lock difficulties and finds the generation settings of one by a linear search through
 * an authored list.
 */
namespace Trel.Orin;

using Trel.Engine;
using Trel.Settings;

public enum LockDifficulty
{
    SuperEasy = 0,
    Easy = 1,
    Medium = 2,
    Hard = 3,
    SuperHard = 4,
}

/// <summary>How locks are generated, for each difficulty.</summary>
public sealed class LockGenerationSettingsSO : SettingsSO
{
    public LockGenerationSettingsData[] allDatasByDifficulty = [];

    public LockGenerationSettingsData? GetSettingsDataByDifficulty(LockDifficulty difficulty)
    {
        // The first entry wins if two share a difficulty. A missing one is logged and answered
        // with null, which the caller must handle.
        var data = Array.Find(allDatasByDifficulty, entry => entry.difficulty == difficulty);
        if (data is null)
            Log.Error($"Failed to find LockGenerationSettingsData with difficulty {difficulty}");
        return data;
    }
}
