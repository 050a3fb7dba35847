namespace Trel.GameState;

/// <summary>The hub on which changes of the game state are announced.</summary>
public static class GameStateEvents
{
    public static Action<GameState>? OnGameStateChange;
}
