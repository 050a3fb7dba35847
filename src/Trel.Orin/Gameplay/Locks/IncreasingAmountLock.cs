/*
 * Makes a goal harder the longer it stands: each interval's end adds a fixed amount to what is
 * left, while arriving pieces take it down one by one. Setup must come first, as the interval, the
 * amount and the colour are read from its copy of the settings.
 */
namespace Trel.Orin;

using Trel.Engine;
using Trel.GameLevels;

/// <summary>A lock whose count grows on a timer.</summary>
public sealed class IncreasingAmountLock : TimedLock
{
    public required Label increasingText;
    public required Label increasingTextTimer;
    public string textWrapper = "+{0}";
    public string closeToIncreaseKey = "Close";
    public string increaseKey = "Increase";

    private IncreasingGoalLockData increasingAmountSettings = new();

    protected override float Interval => increasingAmountSettings.interval;

    private float aboutToIncreaseTimeThreshold => WarningTime;

    public override void Setup(StageLockData lockSettings)
    {
        base.Setup(lockSettings);
        // A copy, so that AssignDifferentData changes this lock's colour and not the level's data.
        increasingAmountSettings = (IncreasingGoalLockData)lockSettings with { };
        increasingTextTimer.Show(textWrapper, increasingAmountSettings.increaseAmount);
        increasingText.Show(textWrapper, increasingAmountSettings.increaseAmount);
        UpdateVisualBasedOnSettings();
    }

    public override PieceData? GetTargetData() => increasingAmountSettings.targetData;

    public override void AssignDifferentData(PieceData newData)
    {
        increasingAmountSettings.targetData = newData;
        UpdateVisualBasedOnSettings();
    }

    protected override void ShowWarning() => anim?.SetBool(closeToIncreaseKey, aboutToIncreaseTimeThreshold <= timePassed);

    protected override void OnIntervalEnd() => IncreasingAmount();

    private void IncreasingAmount()
    {
        // Growing from 0 would make a breaking lock incomplete again, and further arrivals could
        // then complete it a second time.
        if (IsCompleted())
            return;
        counter.Show(amountLeft += increasingAmountSettings.increaseAmount);
        anim?.SetTrigger(increaseKey);
    }
}
