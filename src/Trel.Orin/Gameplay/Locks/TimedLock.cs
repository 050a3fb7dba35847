namespace Trel.Orin;

using Trel.Engine;
using Trel.Events;
using Trel.GameLevels;

/// <summary>A lock to which something happens at intervals, from the moment that its stage starts.</summary>
public abstract class TimedLock : AnimatedLock
{
    /// <summary>The last share of each interval, during which the lock warns.</summary>
    public float percentageLeftForFeedback = 0.25f;

    public required Image fillImage;

    private bool isEnabled;

    /// <summary>The seconds that the current interval has run.</summary>
    public float timePassed { get; private set; }

    protected abstract float Interval { get; }

    /// <summary>The moment of an interval at which the warning begins.</summary>
    protected float WarningTime => Interval - Interval * percentageLeftForFeedback;

    public override void Setup(StageLockData lockSettings)
    {
        base.Setup(lockSettings);
        GameplayEvents.OnNewStageStarted += CheckNewStage;
    }

    protected abstract void ShowWarning();

    protected abstract void OnIntervalEnd();

    protected override void Tick()
    {
        if (!isEnabled)
            return;

        timePassed += Clock.Delta;
        ShowWarning();
        fillImage.Fill = timePassed / Interval;
        if (timePassed >= Interval)
        {
            OnIntervalEnd();
            timePassed = 0;
        }
    }

    protected override void OnDestroy() => GameplayEvents.OnNewStageStarted -= CheckNewStage;

    private void CheckNewStage(Stage newStage) => isEnabled |= newStage.chainController.locks.Contains(this);
}
