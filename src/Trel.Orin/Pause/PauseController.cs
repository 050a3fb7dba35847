namespace Trel.Orin.Pause;

using Trel.DebugsController;
using Trel.Engine;
using Trel.Events;
using Trel.GameState;
using Trel.UI.Windows;

/// <summary>Counts pauses. While any is held, the game state is Pause and time stands still.</summary>
public sealed class PauseController : SceneSingleton<PauseController>
{
    private GameState stateBeforePause;

    public int pausesAmount { get; private set; }

    /// <summary>
    /// What is written is a request, not a state: each true takes a pause, and each false releases one, if any is held.
    /// </summary>
    public bool IsPaused
    {
        get => pausesAmount > 0;
        set
        {
            if (!value && !IsPaused)
                return;

            if (value)
                Take();
            else
                Release();
            CoreEvents.OnLevelPause?.Invoke(IsPaused);
            Clock.TimeScale = IsPaused ? 0 : 1;
        }
    }

    private static GameState State => GameStateProvider.Instance.CurrentState;

    public void ShowPauseScreen()
    {
        IsPaused = true;
        WindowCreator.Instance.CreateWindow<OrinPauseScreenWindow>();
    }

    /// <summary>The clock outlives the scene, and nobody would be left to start it again.</summary>
    protected override void OnDestroy()
    {
        if (IsPaused)
            (pausesAmount, Clock.TimeScale) = (0, 1);
    }

    private void Take()
    {
        if (State != GameState.Pause)
            stateBeforePause = State;
        GameStateProvider.Instance.ChangeGameState(GameState.Pause);
        pausesAmount++;
        DebugsController.Send($"Paused game. Current pauses amount: {pausesAmount}");
    }

    private void Release()
    {
        pausesAmount--;
        DebugsController.Send($"Tried unpause. Current pauses amount: {pausesAmount}");

        // An attempt that was ended during the pause stays ended.
        if (!IsPaused && State == GameState.Pause)
            GameStateProvider.Instance.ChangeGameState(stateBeforePause);
    }
}
