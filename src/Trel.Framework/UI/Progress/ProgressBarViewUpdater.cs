using Trel.Engine;

/// <summary>One way of showing the progress of the <see cref="ProgressDisplay"/> on its node.</summary>
public abstract class ProgressBarViewUpdater : Component
{
    public abstract void UpdateView(float normalizedViewValue);
}
