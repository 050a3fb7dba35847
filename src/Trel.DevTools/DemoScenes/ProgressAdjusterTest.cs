using Trel.Engine;

/// <summary>What a demo's button is bound to, to try a progress display.</summary>
public sealed class ProgressAdjusterTest : Component
{
    public required ProgressDisplay progressDisplay;
    public float targetProgress;

    public void SetProgress() => _ = progressDisplay.UpdateProgressTo(targetProgress);
}
