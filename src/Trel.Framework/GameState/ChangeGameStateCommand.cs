namespace Trel.GameState;

using Trel.Engine;

/// <summary>A change of state for a button or an animation event to be bound to.</summary>
public sealed class ChangeGameStateCommand : Component
{
    public required GameState TargetGameState;

    public void ChangeGameState() => GameStateProvider.Instance.ChangeGameState(TargetGameState);
}
