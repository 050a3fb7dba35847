/*
 * Adds a condition and a tap block to the window tutorial. Setup asks the subclass, through IsOn,
 * whether the current stage has the feature, and either removes the tutorial or opens the window.
 * Closing the window completes the tutorial and lets taps through again.
 */
namespace Trel.Orin;

using Trel.Engine;
using Trel.Onboarding;

/// <summary>A window tutorial that shows only where the current stage has what it explains, and blocks taps meanwhile.</summary>
public abstract class StageFeatureOnboarding : WindowOnboarding
{
    public override void Setup(OnboardingData data)
    {
        if (!IsOn(StagesController.Instance.currentStage))
        {
            // Leaves before base.Setup, so no window is opened and no block is taken.
            OnboardingManager.Instance.ForceRemoveOnboarding(this);
            return;
        }

        base.Setup(data);
        // The block is a count that only WindowWasClosed gives back, so it must not be taken when
        // no window opened, or taps would stay blocked.
        if (IsShown)
            PlayerInputSystem.Instance.IsEnabled = false;
    }

    protected abstract bool IsOn(Stage stage);

    protected override void WindowWasClosed()
    {
        base.WindowWasClosed();
        PlayerInputSystem.Instance.IsEnabled = true;
    }
}

/// <summary>Explains locked holders.</summary>
public sealed class LockedPieceHoldersOnboarding : StageFeatureOnboarding
{
    protected override bool IsOn(Stage stage) =>
        stage.GetAllPieceHoldersInside().Exists(static holder => holder.Node.GetInTree<PieceHolderLockController>().Exists());
}

/// <summary>Explains painting gates.</summary>
public sealed class PaintingGateOnboarding : StageFeatureOnboarding
{
    protected override bool IsOn(Stage stage) =>
        stage.GetStageObstacles().Exists(static obstacle => obstacle is PaintingGateObstacle);
}
