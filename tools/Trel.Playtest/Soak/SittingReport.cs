namespace Trel.Playtest;

/// <summary>How a sitting went. It ends at its first failure.</summary>
/// <param name="Seconds">The game time played, in which a long frame counts only for as much as the game took of it.</param>
/// <param name="WarmUpGrowth">The bytes that the heap gained as the game's pools filled.</param>
/// <param name="HeapGrowth">The bytes that it gained from then on.</param>
/// <param name="Counts">How often each thing of note happened.</param>
/// <param name="Process">The one that played it, which may have played others before.</param>
/// <param name="WarmHeap">The live bytes once the game was warm, or 0 if it failed before it was weighed.</param>
public sealed record SittingReport(
    double Seconds,
    long WarmUpGrowth,
    long HeapGrowth,
    int[] Levels,
    Dictionary<string, int> Counts,
    Failure? Failure,
    int Process = 0,
    long WarmHeap = 0);

/// <summary>A check that did not hold.</summary>
public sealed record Failure(long Frame, int Level, string Check, string Problem)
{
    public override string ToString() => $"frame {Frame}, level {Level}, {Check}: {Problem}";
}
