namespace Trel.GameLevels;

using Trel.Engine;
using Trel.Orin;

/// <summary>A level: its budget, its colours and its stages.</summary>
public class GameLevelData : LevelAsset
{
    /// <summary>The <see cref="movesAmount"/> of a level that cannot run out of moves.</summary>
    public const int UnlimitedMoves = -1;

    public ColorSettingsSO? colorSettings;
    public required PieceHoldersPoolSettings pieceHoldersPool;
    public int movesAmount = 100;

    /// <summary>The chance, in per cent, that a new holder carries two colours.</summary>
    public int twoColorsProbability;

    public StageDefinition[] stagesDefinition = [];
    public int colorsAmount;

    /// <summary>From the bottom to the top.</summary>
    public StageSettings[] stages = [];

    /// <summary>A fresh lock record of the same kind, for authoring.</summary>
    public StageLockData? GetNewInstance(StageLockData? dataToCopyFrom)
    {
        switch (dataToCopyFrom)
        {
            case NormalLockData normal:
                return new NormalLockData { targetData = normal.targetData };
            case SwitchingTargetLockData:
                return new SwitchingTargetLockData();
            default:
                Log.Error("New instance of lock is still null. Check code");
                return null;
        }
    }

    /// <summary>Draws a goal for a lock, for authoring. A coloured normal lock also gets a new colour.</summary>
    public int GetAmountByLockType(StageLockData l, LockGenerationSettingsData lockData, List<PieceData> allDatas)
    {
        if (l is not NormalLockData { targetData: not null } coloured)
            return l is SwitchingTargetLockData ? lockData.GetColorLockAmount() : lockData.GetRainbowLockAmount();

        var amount = lockData.GetColorLockAmount();
        coloured.targetData = allDatas.RandomValue();
        return amount;
    }
}
