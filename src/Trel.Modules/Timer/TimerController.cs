namespace Trel.Timer;

using Trel.Engine;
using Trel.GameState;

/// <summary>Counts a level's time down, for as long as the game state allows.</summary>
public sealed class TimerController : SceneSingleton<TimerController>
{
    public GameState statesWithTimerEnabled;
    public float totalTime;
    public float currentTimeLeft;
    public bool isEnabled;
    public bool hasFinished;
    public float lowTimerThreshold;
    public bool isLowTimer;

    private bool IsRunningLow => currentTimeLeft <= lowTimerThreshold;

    /// <summary>Winds the timer up. It runs from the next change into a state that allows it.</summary>
    public void SetupTimer(float startTime, float lowTimerThreshold)
    {
        totalTime = currentTimeLeft = startTime;
        this.lowTimerThreshold = lowTimerThreshold;

        // However often it is set up it listens once, so that nothing of it outlives its scene.
        GameStateEvents.OnGameStateChange -= CheckGameState;
        GameStateEvents.OnGameStateChange += CheckGameState;
    }

    public void CheckGameState(GameState newState) => isEnabled = statesWithTimerEnabled.HasFlag(newState);

    /// <summary>Adds time. A countdown that has ended does not start again.</summary>
    public void AddTime(float secondsAmount)
    {
        currentTimeLeft += secondsAmount;
        TimerEvents.OnLowTimer?.Invoke(IsRunningLow);
        isLowTimer = IsRunningLow;
        TimerEvents.OnTimeAdded?.Invoke();
    }

    public void ResetTimer(bool enabledState)
    {
        (isEnabled, currentTimeLeft, hasFinished) = (enabledState, totalTime, false);
        AnnounceLowTime();
        TimerEvents.OnTimerReset?.Invoke();
    }

    protected override void OnFrame()
    {
        if (!isEnabled || hasFinished)
            return;

        currentTimeLeft -= Clock.Delta;
        if (!isLowTimer && IsRunningLow)
            AnnounceLowTime();
        TimerEvents.OnTimerUpdate?.Invoke(currentTimeLeft);
        if (currentTimeLeft > 0)
            return;

        (currentTimeLeft, hasFinished) = (0, true);
        TimerEvents.OnTimerEnded?.Invoke();
    }

    protected override void OnDestroy() => GameStateEvents.OnGameStateChange -= CheckGameState;

    private void AnnounceLowTime()
    {
        isLowTimer = IsRunningLow;
        TimerEvents.OnLowTimer?.Invoke(isLowTimer);
    }
}
