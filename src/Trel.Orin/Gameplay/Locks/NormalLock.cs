/*
 * Works on its own copy of the lock data: Setup makes it, AssignDifferentData changes its colour,
 * and both then refresh the visuals.
 */
namespace Trel.Orin;

using Trel.GameLevels;

/// <summary>A lock that waits for one colour, or for any.</summary>
public sealed class NormalLock : AnimatedLock
{
    private NormalLockData normalLockSettings = new();

    public override void Setup(StageLockData lockSettings)
    {
        base.Setup(lockSettings);
        // Copied because AssignDifferentData writes to it, and a new colour must not reach the
        // level's settings. Other lock data fails the cast.
        normalLockSettings = (NormalLockData)lockSettings with { };
        UpdateVisualBasedOnSettings();
    }

    public override PieceData? GetTargetData() => normalLockSettings.targetData;

    public override void AssignDifferentData(PieceData newData)
    {
        normalLockSettings.targetData = newData;
        UpdateVisualBasedOnSettings();
    }

    protected override void ProgressAction()
    {
        base.ProgressAction();
        ProgressSound();
    }

    protected override void PlayBreak()
    {
        base.PlayBreak();
        CompleteSound();
    }
}
