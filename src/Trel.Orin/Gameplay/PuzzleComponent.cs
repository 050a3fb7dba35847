namespace Trel.Orin;

using Trel.Engine;

/// <summary>A component of the puzzle, which has the gameplay settings at hand.</summary>
public abstract class PuzzleComponent : Component
{
    protected GameplaySettings settings => field ??= GameplaySettings.Current;
}
