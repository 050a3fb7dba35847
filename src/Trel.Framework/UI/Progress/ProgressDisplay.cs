using Trel.Engine;

/// <summary>Shows a progress from 0 to 1 through the views on its node.</summary>
public abstract class ProgressDisplay : Component
{
    public List<ProgressBarViewUpdater> progressBarViewUpdaters = [];

    public float CurrentProgress { get; private set; }

    public void Init(float initialNormalizedProgress) => SetCurrentProgressTo(initialNormalizedProgress);

    /// <returns>A flow that completes when the display has got there, or has been sent elsewhere.</returns>
    public abstract Flow UpdateProgressTo(float normalizedProgress);

    public void SetCurrentProgressTo(float normalizedProgress)
    {
        CurrentProgress = normalizedProgress;
        foreach (var view in progressBarViewUpdaters)
            view.UpdateView(normalizedProgress);
    }

    protected override void OnBuilt() => progressBarViewUpdaters = Node.GetAll<ProgressBarViewUpdater>();
}
