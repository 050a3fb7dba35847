namespace Trel.Orin;

using Trel.DebugsController;
using Trel.Engine;
using Trel.Events;
using Trel.GameState;
using Trel.UI.Windows;

// Losing, reviving, failing and winning.
public sealed partial class OrinLevelManager
{
    private const float ReviveDelay = 0.5f;

    private OrinReviveScreenWindow? reviveOffer;

    /// <summary>Whether the attempt has been won or failed. It has one outcome, and nothing follows that.</summary>
    public bool HasEnded { get; private set; }

    /// <summary>The chain of the last stage decides this, so nobody asks.</summary>
    public override bool CheckLevelCompletion() => throw new NotImplementedException();

    /// <summary>Stops play and offers a revive.</summary>
    public override void PlayerLost(LossReason reason)
    {
        if (!Shorthand.IsPlaying)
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

        // The record is whole before the screen opens, which may pay, and so save, at once.
        Levels._currentLevelData._timesLostInLevel++;
        WindowCreator.Instance.CreateWindow<OrinLoseScreenWindow>();
        CoreEvents.OnLevelFail?.Invoke();
        DebugsController.Send("Level failed!");
    }

    public override void LevelCompleted()
    {
        if (!TryEnd())
            return;

        // These come first, while the level just won is still the shown one.
        EndOfLevelEvents();
        Levels.CompleteEvent();
        GameStateProvider.Instance.ChangeGameState(GameState.Win);
        Levels._currentLevelData._timesLostInLevel = 0;
        WindowCreator.Instance.CreateWindow<OrinWinScreenWindow>();
        CoreEvents.OnLevelCompleted?.Invoke();
        DebugsController.Send("Level was completed!");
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
