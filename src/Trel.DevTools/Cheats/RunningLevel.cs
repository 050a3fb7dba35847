namespace Trel.Cheats;

using Trel.DebugsController;
using Trel.Engine;
using Trel.GameModes;
using Trel.Orin;
using Trel.UI.Windows;

/// <summary>How the panel and the keyboard shortcuts reach the level in play.</summary>
internal static class RunningLevel
{
    public static LevelsSystem Levels => GameModeProvider.Instance.LevelsSystem;

    /// <summary>The level manager, if there is one of that kind. Its absence is logged.</summary>
    public static T? Manager<T>() where T : LevelManager
    {
        if (LevelManager.Instance is T manager && manager.Exists())
            return manager;
        DebugsController.MissingReference("LevelManager");
        return null;
    }

    /// <summary>Brings an outcome on. It leaves the pause first, since only a game in play can be lost or move on.</summary>
    /// <returns>Whether there was a level to act on.</returns>
    public static bool Decide(Action<LevelManager> outcome)
    {
        if (Manager<LevelManager>() is not { } manager)
            return false;
        Resume();
        outcome(manager);
        return true;
    }

    /// <summary>Closes the pause screen, if it is open.</summary>
    public static void Resume()
    {
        if (WindowCreator.Instance.Exists())
            WindowCreator.Instance.CurrentWindows.OfType<OrinPauseScreenWindow>().FirstOrDefault()?.Close();
    }
}
