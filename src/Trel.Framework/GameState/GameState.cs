namespace Trel.GameState;

/// <summary>What the running scene is doing. The state is always one of these; combinations serve as masks.</summary>
[Flags]
public enum GameState
{
    None = 1,
    Start = 2,
    Play = 4,
    Pause = 8,
    Win = 16,
    Lose = 32,
    Busy = 64,
    EndOfLevel = 128,
}
