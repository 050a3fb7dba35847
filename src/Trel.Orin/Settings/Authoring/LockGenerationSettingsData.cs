namespace Trel.Orin;

using Trel.Engine;
using Trel.GameLevels;

/// <summary>How the locks of one difficulty are generated.</summary>
public sealed class LockGenerationSettingsData
{
    public LockDifficulty difficulty;
    public Int2 rainbowLockAmountRange;
    public Int2 colorLockAmountRange;
    public int secondLockProbability;
    public LockGenerationPercentage[] possibleLockTypes = [];

    public int GetRainbowLockAmount() => DrawInFives(rainbowLockAmountRange);

    public int GetColorLockAmount() => DrawInFives(colorLockAmountRange);

    /// <summary>Draws a kind of lock by weight. A second lock is never one that takes any colour.</summary>
    public StageLockData? GetLock(bool isSecondLock)
    {
        var candidates = Array.FindAll(
            possibleLockTypes, entry => !isSecondLock || entry.lockType is not NormalLockData { targetData: null });
        var picked = candidates.DrawByWeight(entry => entry.weight, lowestRoll: 0);
        if (picked is null)
            Log.Error("Something went wrong while getting the second lock.");
        return picked?.lockType;
    }

    private static int DrawInFives(Int2 range) => 5 * (int)MathF.Round(Rng.Between(range.X, range.Y) / 5f);
}

/// <summary>A kind of lock and how often it is drawn.</summary>
public sealed class LockGenerationPercentage
{
    public required StageLockData lockType;
    public int weight;
}
