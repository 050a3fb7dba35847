/*
 * Each update runs a motion from CurrentProgress to the target, with SetCurrentProgressTo as its
 * setter so that the views follow along.
 */
using Trel.Engine;

/// <summary>Glides to each new progress from wherever it has got to.</summary>
public sealed class AnimatedProgressDisplay : ProgressDisplay
{
    public float progressDuration = 0.3f;
    public Ease progressEase = Ease.OutQuad;
    private Motion? currentUpdateTween;

    public override Flow UpdateProgressTo(float normalizedProgress)
    {
        // Two motions running at once would both write CurrentProgress.
        currentUpdateTween?.Kill();
        currentUpdateTween = Motions.Value(this, CurrentProgress, normalizedProgress, progressDuration, SetCurrentProgressTo);
        return currentUpdateTween.WithEase(progressEase).Ended;
    }

    protected override void OnDestroy() => currentUpdateTween?.Kill();
}
