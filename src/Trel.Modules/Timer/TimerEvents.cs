namespace Trel.Timer;

/// <summary>What the countdown announces.</summary>
public static class TimerEvents
{
    public static Action? OnTimerEnded;
    public static Action? OnTimerReset;
    public static Action? OnTimeAdded;

    /// <summary>Carries the seconds left, which in a run's last frame may be just below zero.</summary>
    public static Action<float>? OnTimerUpdate;

    /// <summary>Carries whether time is running low.</summary>
    public static Action<bool>? OnLowTimer;
}
