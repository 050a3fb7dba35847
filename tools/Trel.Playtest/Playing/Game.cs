namespace Trel.Playtest;

using Trel.Engine;
using Trel.GameModes;
using Trel.GameState;
using Trel.Orin;
using Trel.UI.Windows;

/// <summary>The real game without a window, on a fresh save that has come as far as one level.</summary>
public sealed class Game : HeadlessHost
{
    /// <summary>It is a development build, since no other logs every error.</summary>
    /// <param name="level">As the player counts, from 1.</param>
    public Game(App app, int level, int seed) : this(app, new Platform { Seed = seed, IsDevelopmentBuild = true }) => GoTo(level);

    /// <summary>On whatever save the platform's files hold.</summary>
    public Game(App app, Platform platform) : base(app, platform)
    {
    }

    public static LevelsSystem Levels => GameModeProvider.Instance.LevelsSystem;

    public static GameState State => GameStateProvider.Instance.CurrentState;

    /// <summary>Makes that level, from 1, the one that the next scene plays.</summary>
    public static void GoTo(int level)
    {
        Levels.SetCurrentLevelIndex(level - 1);
        Levels.SetShownLevelIndex(level);
    }

    /// <summary>Steps through the boot scene, until the level stands.</summary>
    public void RunToSetUp() => RunUntil(static () => Scenes.FindFirst<OrinLevelManager>() is not null);

    /// <summary>Steps on through the level's intro.</summary>
    public void RunToPlay()
    {
        RunToSetUp();
        RunUntil(static () => State == GameState.Play);
    }

    /// <summary>Clicks the button of a tutorial window, if one is open.</summary>
    public bool TryDismissTutorial()
    {
        var tutorial = WindowCreator.Instance.CurrentWindows
            .LastOrDefault(static window => window is LockedPieceHoldersOnboardingWindow or PaintingGateOnboardingWindow);
        if (tutorial?.Node.GetAllInTree<Button>() is not [.., var button])
            return false;

        Click(button.Node);
        return true;
    }
}
