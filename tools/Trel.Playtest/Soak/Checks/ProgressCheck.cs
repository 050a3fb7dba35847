/*
 * Reports a frozen clock without a pause screen, or a dialog without a working button, at once and
 * even during a pause. Holders stuck in a tap, and the waits that Waits lists, become problems
 * only when their Grace finds them overdue. A stuck holder is reported ahead of any wait.
 */
namespace Trel.Playtest;

using Trel.Engine;
using Trel.GameState;
using Trel.Orin;
using Trel.UI.Windows;

/// <summary>The player can always do something, and is never kept waiting for long. Having to restart does not count.</summary>
internal sealed class ProgressCheck(HeadlessHost game) : ICheck
{
    private readonly Grace<string> waits = new(seconds: 8);
    private readonly Grace<PieceHolder> holders = new(seconds: 12);

    public string? FindProblem()
    {
        if (Clock.TimeScale == 0 && !WindowCreator.Instance.CurrentWindows.Any(static window => window is OrinPauseScreenWindow))
            return "Time stands still, and no pause screen is open.";
        if (Screens.Dialog is { } dialog && Screens.ButtonsOf(dialog) is [])
            return $"The window \"{dialog.Name}\" has no button that works.";

        // A pause stops the clock, and so must not start the waits afresh.
        if (Game.State == GameState.Pause)
            return null;

        var stage = StagesController.Instance.currentStage;
        var midTap = stage.GetAllPieceHoldersInside()
            .Where(static holder => holder.CurrentState is BoardElementState.BUSY or BoardElementState.POPPING);
        return holders.Overdue(midTap) is { } stuck
            ? $"{stuck.Node} has stayed {stuck.CurrentState}."
            : waits.Overdue(Waits(stage));
    }

    /// <summary>
    /// Each sentence is both what the Grace tracks and the problem reported, so its text must stay
    /// the same from one inspection to the next while the wait lasts.
    /// </summary>
    private IEnumerable<string> Waits(Stage stage)
    {
        // An open dialog excuses both the state and the disabled input.
        if (Screens.Dialog is null && (Game.State != GameState.Play || !PlayerInputSystem.Instance.IsEnabled))
            yield return "Input has not come back.";
        if (Game.State != GameState.Play)
            yield break;

        if (Screens.Dialog is null && Screens.TappableHolders(game) is [])
            yield return "The board has had nothing to tap.";
        if (OrinLevelManager.Current.currentMoves == 0)
            yield return "The moves ran out, and no loss has followed.";
        // TrueForAll also holds for an empty list, so a stage without locks counts as broken
        // through. The index starts at 0, so index 0 is reported as stage 1.
        if (stage.chainController.locks.TrueForAll(static chainLock => chainLock.IsCompleted()))
            yield return $"The locks of stage {StagesController.Instance.stageIndex + 1} are broken, and no climb has followed.";
    }
}
