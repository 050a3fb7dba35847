namespace Trel.Orin;

using Trel.Onboarding;
using Trel.UI.Windows;

/// <summary>A tutorial that shows a window, and is done when that closes.</summary>
public class WindowOnboarding : Onboarding
{
    public required Window windowPrefab;

    /// <summary>Whether the window has been opened.</summary>
    protected bool IsShown { get; private set; }

    public override void Setup(OnboardingData data)
    {
        base.Setup(data);
        var window = WindowCreator.Instance.CreateWindow(windowPrefab);
        window?.Closed += WindowWasClosed;
        IsShown = window is not null;
    }

    protected virtual void WindowWasClosed() => WasCompleted();
}
