namespace Trel.Playtest;

using Trel.Engine;
using Trel.Orin;
using Trel.UI.Windows;

/// <summary>What a player finds on the screen to click.</summary>
internal static class Screens
{
    /// <summary>The topmost of the windows that wait for an answer.</summary>
    public static Window? Dialog => WindowCreator.Instance.CurrentWindows
        .LastOrDefault(static window => window is not (OrinInGameScreenWindow or MessageWindow));

    public static Window Hud => WindowCreator.Instance.CurrentWindows.OfType<OrinInGameScreenWindow>().Single();

    /// <summary>Its buttons, which may be under another window or still on their way in.</summary>
    public static List<Button> ButtonsOf(Window window) =>
        window.Node.GetAllInTree<Button>().FindAll(static button => button is { IsActive: true, Interactable: true });

    public static List<PieceHolder> TappableHolders(HeadlessHost game) =>
        game.InView(StagesController.Instance.currentStage.GetAllPieceHoldersInside().Where(static holder => holder.CanCompare));
}
