namespace Trel.Playtest;

using Trel.Engine;
using Trel.Orin;
using Trel.UI.Windows;

/// <summary>
/// While a pause screen is up the game stands still, and while a window that blocks taps is up, or the view climbs, the
/// board takes no tap. A hold given back twice lets go of one that somebody else still has.
/// </summary>
internal sealed class HoldCheck : ICheck
{
    /// <summary>What was up at the last look. A window takes its hold on its first frame, so it is judged after.</summary>
    private HashSet<object> before = [];

    public string? FindProblem()
    {
        var windows = WindowCreator.Instance.CurrentWindows;
        HashSet<object> now = [.. windows.Where(static window => window is OrinPauseScreenWindow || BlocksTaps(window))];
        if (StagesController.Instance.IsClimbing)
            now.Add(StagesController.Instance);

        var held = now.Where(before.Contains).ToList();
        before = now;
        if (held.OfType<OrinPauseScreenWindow>().Any() && Clock.TimeScale != 0)
            return $"The pause screen is up, and time runs at {Clock.TimeScale}.";
        var blocker = held.Find(static holder => holder is not OrinPauseScreenWindow);
        if (blocker is null || !PlayerInputSystem.Instance.IsEnabled)
            return null;
        return $"The board takes taps while {(blocker is Window window ? $"\"{window.Name}\" is up" : "the view climbs")}.";
    }

    private static bool BlocksTaps(Window window) => window
        is OrinSettingsWindow or OrinReviveScreenWindow or LockedPieceHoldersOnboardingWindow or PaintingGateOnboardingWindow;
}
