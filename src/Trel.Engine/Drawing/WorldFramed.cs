namespace Trel.Engine;

/// <summary>
/// Keeps what is drawn under its node to the world's frame (<see cref="Camera.Frame"/>), where it would otherwise be clipped
/// as its canvas is: a screen's confetti falls behind the same edges as the world's.
/// </summary>
public sealed class WorldFramed : Component, IDrawModifier
{
    DrawState IDrawModifier.Modify(in DrawState state) => Camera.Current?.Frame is { } frame ? frame.Frames(state) : state;
}
