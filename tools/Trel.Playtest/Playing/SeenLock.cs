namespace Trel.Playtest;

using Trel.Orin;

/// <summary>A lock as a player sees it.</summary>
/// <param name="Identity">Tells it from the others, from one look to the next, as the eye follows it.</param>
/// <param name="Colour">None takes any.</param>
/// <param name="Left">The number on its face.</param>
public sealed record SeenLock(object Identity, PieceData? Colour, int Left)
{
    /// <summary>False for the small lock on a locked holder.</summary>
    public bool IsOnChain { get; init; } = true;

    /// <summary>How far round the ring of a switching lock has filled, from 0 to 1.</summary>
    public float? Dial { get; init; }

    /// <summary>The colour that the ring of a switching lock shows next.</summary>
    public PieceData? Next { get; init; }

    /// <summary>What a watcher of the dial expects: the next colour, and the seconds until it comes.</summary>
    public (PieceData To, float In)? Switch { get; init; }

    public PieceData? ColourAfter(float seconds) => Switch is var (next, due) && due < seconds ? next : Colour;
}
