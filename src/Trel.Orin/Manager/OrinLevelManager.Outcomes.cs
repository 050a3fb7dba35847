namespace Trel.Orin;

using Trel.DebugsController;
using Trel.Economy;
using Trel.Engine;
using Trel.Events;
using Trel.GameModes;
using Trel.GameState;
using Trel.UI.Windows;

// Losing, reviving, failing and winning.
public sealed partial class OrinLevelManager
{
    private const float ReviveDelay = 0.5f;

    private OrinReviveScreenWindow? reviveOffer;

    /// <summary>What the outcome paid, in the ledger and on the disk already, which its screen announces.</summary>
    private Transaction? unannounced;

    private bool isWinShown;

    /// <summary>Whether the attempt has been won or failed. It has one outcome, and nothing follows that.</summary>
    public bool HasEnded { get; private set; }

    /// <summary>Whether the level has been won, which it is from the moment its last lock breaks.</summary>
    public bool HasWon { get; private set; }

    /// <summary>The chain of the last stage decides this, so nobody asks.</summary>
    public override bool CheckLevelCompletion() => throw new NotImplementedException();

    /// <summary>Stops play and offers a revive.</summary>
    public override void PlayerLost(LossReason reason)
    {
        // A won level plays on for a moment, while its last lock breaks, with no moves left.
        if (!Shorthand.IsPlaying || HasEnded)
            return;
        GameStateProvider.Instance.ChangeGameState(GameState.Lose);
        PlayerInputSystem.Instance.IsEnabled = false;
        reviveOffer = WindowCreator.Instance.CreateWindow<OrinReviveScreenWindow>();
    }

    public override void Revive()
    {
        if (!HasEnded)
            _ = ReviveOnFreshBoard();
    }

    public override void LevelFailed()
    {
        if (!TryEnd())
            return;

        settings.soundSettings.loseSound.Play();
        Levels.FailEvent();
        GameStateProvider.Instance.ChangeGameState(GameState.Lose);

        // The loss and its consolation are saved together before the screen shows them.
        Levels._currentLevelData._timesLostInLevel++;
        unannounced = CurrencyManager.Instance.Credit(Currency.Coins, settings.rewardSettings.loseReward);
        GameModeProvider.Instance.SaveProgress();
        WindowCreator.Instance.CreateWindow<OrinLoseScreenWindow>();
        CoreEvents.OnLevelFail?.Invoke();
        DebugsController.Send("Level failed!");
    }

    /// <summary>
    /// Wins the level as its last lock breaks: the progress moves on and the reward is paid, and both are saved together at
    /// once, so that a quit during the celebration keeps them. The screen that shows them follows the celebration.
    /// </summary>
    public void WinLevel()
    {
        if (!TryEnd())
            return;
        HasWon = true;

        // These come first, while the level just won is still the shown one.
        EndOfLevelEvents();
        Levels.CompleteEvent();
        Levels._currentLevelData._timesLostInLevel = 0;
        unannounced = CurrencyManager.Instance.Credit(Currency.Coins, settings.rewardSettings.winReward);
        GameModeProvider.Instance.SaveProgress();
    }

    /// <summary>
    /// The level is won as the count of its last lock reaches 0 in play, before the lock's break and the chain's fall play
    /// out. A count that reaches 0 under the revive screen counts only once play goes on, when the stage finishes.
    /// </summary>
    private void WinIfLastLockIsDone(int amountLeft)
    {
        if (amountLeft <= 0 && Shorthand.IsPlaying && stagesController.IsLastChainDone)
            WinLevel();
    }

    /// <summary>Shows the win, once. A win that did not come through a lock, such as a cheat's, is won here first.</summary>
    public override void LevelCompleted()
    {
        if (!HasWon)
            WinLevel();
        if (!HasWon || isWinShown)
            return;

        isWinShown = true;
        GameStateProvider.Instance.ChangeGameState(GameState.Win);
        WindowCreator.Instance.CreateWindow<OrinWinScreenWindow>();
        CoreEvents.OnLevelCompleted?.Invoke();
        DebugsController.Send("Level was completed!");
    }

    /// <summary>Hands over, once, what the outcome paid and the displays have not yet heard of.</summary>
    public Transaction? TakeUnannouncedPayment()
    {
        var paid = unannounced;
        unannounced = null;
        return paid;
    }

    public void EndOfLevelEvents()
    {
        var (minutes, seconds) = Math.DivRem((int)timePassed, 60);
        Levels.CustomEvents($"Moves:Level_{Levels.ShownLevelIndex}:Amount_{movesMade}");
        Levels.CustomEvents($"TimePlayed:Level_{Levels.ShownLevelIndex}:Minutes_{minutes}:Seconds_{seconds}");
    }

    public void LossReasonEvent(LossReason reason) =>
        Levels.CustomEvents($"Loss:{reason}:Level_{Levels.ShownLevelIndex}:Stage_{stagesController.stageIndex}");

    private bool TryEnd()
    {
        if (HasEnded)
            return false;
        HasEnded = true;
        reviveOffer?.Close();
        return true;
    }

    private async Flow ReviveOnFreshBoard()
    {
        ResetMoves();
        Levels.CustomEvents($"Revive:Level_{Levels.ShownLevelIndex}");
        stagesController.currentStage.DestroyAllPieceHolders();
        GameStateProvider.Instance.ChangeGameState(GameState.Play);

        await ReviveDelay.Seconds();
        PlayerInputSystem.Instance.IsEnabled = true;
        CoreEvents.OnRevive?.Invoke();
    }
}
