namespace Trel.GameLevels;

using Trel.Orin;

public enum LockType
{
    Normal = 0,
    SwitchColor = 1,
    Increasing = 2,
}

/// <summary>The goal of one chain lock. A lock plays with a copy, so nothing in play changes the level.</summary>
public abstract record StageLockData
{
    /// <summary>The pieces to collect.</summary>
    public int amount = 10;

    public abstract LockType type { get; }
}

/// <summary>The goal of a <see cref="NormalLock"/>.</summary>
public sealed record NormalLockData : StageLockData
{
    /// <summary>None takes any colour.</summary>
    public PieceData? targetData;

    public override LockType type => LockType.Normal;
}

/// <summary>The goal of a <see cref="ChangingTargetLock"/>.</summary>
public sealed record SwitchingTargetLockData : StageLockData
{
    public int colorsAmount = 2;
    public float interval = 5;

    public override LockType type => LockType.SwitchColor;
}

/// <summary>The goal of an <see cref="IncreasingAmountLock"/>.</summary>
public sealed record IncreasingGoalLockData : StageLockData
{
    /// <summary>None takes any colour.</summary>
    public PieceData? targetData;

    public float interval = 10;
    public int increaseAmount = 5;

    public override LockType type => LockType.Increasing;
}
