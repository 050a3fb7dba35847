namespace Trel.Tween;

/// <summary>What the number given as a tween's duration means.</summary>
public enum Mode
{
    /// <summary>Seconds.</summary>
    Time,

    /// <summary>Units a second, and so above 0.</summary>
    Speed,
}

/// <summary>How a routine of one's own is timed.</summary>
public enum RoutineMethod
{
    Duration,
    Speed,
}
