/*
 * Carries out the panel's cheats on the level, the stage and the game speed, and switches between
 * its tabs. Outcomes of the level go through Decide, which leaves the work to RunningLevel and
 * closes the panel only if there was a level to act on. Reloads and speed changes do not close it
 * themselves.
 */
namespace Trel.Cheats;

using Trel.Engine;
using Trel.Events;
using Trel.GameLevels;
using Trel.GameModes;
using Trel.Orin;
using Trel.UI.Windows;

/// <summary>The cheat panel. Its template binds the buttons to these operations.</summary>
public sealed class CheatsWindow : Window
{
    /// <summary>The caption of the button that sets low moves.</summary>
    public required Label movesText;

    /// <summary>At least one; the first starts selected.</summary>
    public required CheatsTab[] AllTabs;

    /// <summary>
    /// Looked up on first use, then kept for the life of the window.
    /// </summary>
    private GameplaySettings settings => field ??= GameplaySettings.Current;

    /// <summary>One move away from the warning.</summary>
    private int LowMoves => settings.movesAmountForDanger + 1;

    /// <summary>
    /// Creates a controller when none exists, so the speed buttons need none in the scene.
    /// </summary>
    private static GameSpeedController Speed =>
        GameSpeedController.Instance.Exists() ? GameSpeedController.Instance : new Node("Game speed").Add<GameSpeedController>();

    public void CompleteLevel() => Decide(static level => level.LevelCompleted());

    public void FailLevel() => Decide(static level => level.LevelFailed());

    public void Lose() => Decide(static level => level.PlayerLost(LossReason.Space));

    public void RestarLevel() => RunningLevel.Levels.Reload();

    public void ResetLevels()
    {
        // The fresh record must be in place before the reload, which would otherwise start from
        // the old one.
        RunningLevel.Levels._currentLevelData = new CurrentLevelData();
        RunningLevel.Levels.Reload();
    }

    public void ClearCurrentStage()
    {
        if (!StagesController.Instance.Exists())
            return;
        // Closes the pause screen before the stage completes, as this path bypasses Decide, which
        // would do it.
        RunningLevel.Resume();
        StagesController.Instance.currentStage.StageCompleted();
        Close();
    }

    public void SetLowMoves()
    {
        if (RunningLevel.Manager<OrinLevelManager>() is not { } level)
            return;
        // A level without a budget shows no counter, and would be lost to a count that nobody can see.
        if (level.currentMoves != GameLevelData.UnlimitedMoves)
        {
            // With a danger threshold of 5 this leaves 6 moves. The event then passes on the same
            // number.
            level.currentMoves = LowMoves;
            GameplayEvents.OnMovesUpdated?.Invoke(LowMoves);
        }

        Close();
    }

    public void IncreaseGameSpeed() => Speed.AdjustTimeScale(GameSpeedController.Step);

    public void DecreaseGameSpeed() => Speed.AdjustTimeScale(-GameSpeedController.Step);

    public void DefaultGameSpeed() => Speed.SetBackToDefault();

    protected override void OnFirstFrame()
    {
        movesText.Text = $"Set Moves to {LowMoves}";
        SetupTabs();
        // Selects through the same handler as a click, which also turns the other tabs off.
        TabWasPressed(AllTabs[0]);
    }

    private void SetupTabs()
    {
        foreach (var tab in AllTabs)
        {
            tab.AddListeners();
            tab.OnButtonClicked += TabWasPressed;
        }
    }

    private void TabWasPressed(CheatsTab tabPressed)
    {
        foreach (var tab in AllTabs)
            tab.UpdateState(tab == tabPressed);
    }

    private void Decide(Action<LevelManager> outcome)
    {
        if (RunningLevel.Decide(outcome))
            Close();
    }
}
