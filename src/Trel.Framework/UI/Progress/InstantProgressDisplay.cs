/*
 * The views are updated before the call returns, so its flow is already complete.
 */
using Trel.Engine;

/// <summary>Jumps to each new progress.</summary>
public sealed class InstantProgressDisplay : ProgressDisplay
{
    public override Flow UpdateProgressTo(float normalizedProgress)
    {
        SetCurrentProgressTo(normalizedProgress);
        return Flow.Completed;
    }
}
