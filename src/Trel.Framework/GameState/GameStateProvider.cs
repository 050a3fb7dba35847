namespace Trel.GameState;

/// <summary>Holds the game state.</summary>
public sealed class GameStateProvider : SceneSingleton<GameStateProvider>
{
    public GameState CurrentState { get; private set; } = GameState.None;

    /// <summary>Sets the state and announces it, even when it is the same as before.</summary>
    public void ChangeGameState(GameState newState)
    {
        CurrentState = newState;
        GameStateEvents.OnGameStateChange?.Invoke(newState);
    }
}
