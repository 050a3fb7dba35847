/*
 * Gathers the templates of the result, revive, menu, banner and cheat windows into one settings
 * object for the window system.
 */
namespace Trel.Orin.Content;

using Trel.Engine;
using Trel.UI.Windows;

/// <summary>The windows that the game opens by their type.</summary>
public static class GameWindows
{
    /// <summary>
    /// Each read builds a new object and list, so a change made to one result does not reach the
    /// next.
    /// </summary>
    public static WindowSettings Settings => new()
    {
        Name = "Windows",
        windows =
        [
            Template.Of(ResultScreens.Win),
            Template.Of(ResultScreens.Lose),
            Template.Of(ReviveScreen.Build),
            Template.Of(MenuScreens.Pause),
            Template.Of(MenuScreens.Settings),
            Template.Of(Banners.MovesDanger),
            Template.Of(Banners.StageClear),
            Template.Of(Banners.LevelClear),
            Template.Of(CheatPanel.Build),
        ],
    };
}
