/*
 * Builds a GameLevelData from a level file, working down from the level to its stages and from
 * each stage to its locks. Names of colours, pools and layouts are looked up in the dictionaries
 * given to the constructor, so those must be complete before a level is read. Required keys are
 * indexed directly, while optional ones fall back to zero, null or the default held by the data
 * class.
 */
namespace Trel.Orin.Content;

using Trel.GameLevels;

/// <summary>Reads the files under "levels", given what they can refer to by name.</summary>
public sealed class LevelReader(
    IReadOnlyDictionary<string, PieceData> colours,
    IReadOnlyDictionary<string, PieceHoldersPoolSettings> pools,
    IReadOnlyDictionary<string, StageSettingsSO> layouts)
{
    // As many as the stage row, the chain and a lock's counter have room for.
    private const int MostStages = 5;
    private const int MostLocks = 3;
    private const int LargestCount = 999;

    /// <summary>
    /// The words a file may use for "kind". A new entry also needs its own arm in ReadLock, or it
    /// would be read as a normal lock.
    /// </summary>
    private static readonly Dictionary<string, LockType> LockKinds = new()
    {
        ["normal"] = LockType.Normal,
        ["switching"] = LockType.SwitchColor,
        ["increasing"] = LockType.Increasing,
    };

    public GameLevelData Read(string name, Field level) => new()
    {
        Name = name,
        movesAmount = level["moves"].Is("unlimited") ? GameLevelData.UnlimitedMoves : level["moves"].Int(1, LargestCount),
        colorsAmount = level["colours"].Int(1, colours.Count),
        twoColorsProbability = Percentage(level, "twoColourChance"),
        pieceHoldersPool = level["holders"].OneOf(pools),
        stages = Array.ConvertAll(level["stages"].Items(1, MostStages), ReadStage),
    };

    /// <summary>
    /// A missing key counts as 0 percent.
    /// </summary>
    private static int Percentage(Field owner, string key) => owner.Optional(key)?.Int(0, 100) ?? 0;

    private StageSettings ReadStage(Field stage) => new()
    {
        stageSettings = stage["layout"].OneOf(layouts),
        lockRigPercentage = Percentage(stage, "lockRig"),
        boardRigPercentage = Percentage(stage, "boardRig"),
        locks = Array.ConvertAll(stage["locks"].Items(1, MostLocks), ReadLock),
    };

    /// <summary>A lock's goal. Whatever the file leaves out keeps the value of a new goal of its kind.</summary>
    private StageLockData ReadLock(Field goal)
    {
        // A goal without "kind" yields null here, which lands in the last arm together with
        // "normal". Without "colour", targetData is null.
        StageLockData data = goal.Optional("kind")?.OneOf(LockKinds) switch
        {
            LockType.SwitchColor => ReadSwitching(goal),
            LockType.Increasing => ReadIncreasing(goal),
            _ => new NormalLockData { targetData = goal.Optional("colour")?.OneOf(colours) },
        };

        // Set after the switch because all kinds share it. When "amount" is absent the value that
        // the constructor left is written back, so defaults live in the data classes and not here.
        data.amount = goal.Optional("amount")?.Int(1, LargestCount) ?? data.amount;
        return data;
    }

    private static float Interval(Field goal, float unset) => goal.Optional("interval")?.Number(1, 600) ?? unset;

    /// <summary>
    /// Here "colours" is a count of at least 2, unlike "colour" in the other kinds, which names
    /// one. The object is made first so that its own defaults can serve as fallbacks.
    /// </summary>
    private SwitchingTargetLockData ReadSwitching(Field goal)
    {
        var data = new SwitchingTargetLockData();
        data.colorsAmount = goal.Optional("colours")?.Int(2, colours.Count) ?? data.colorsAmount;
        data.interval = Interval(goal, data.interval);
        return data;
    }

    private IncreasingGoalLockData ReadIncreasing(Field goal)
    {
        var data = new IncreasingGoalLockData { targetData = goal.Optional("colour")?.OneOf(colours) };
        data.interval = Interval(goal, data.interval);
        data.increaseAmount = goal.Optional("increase")?.Int(1, 99) ?? data.increaseAmount;
        return data;
    }
}
