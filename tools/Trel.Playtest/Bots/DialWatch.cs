namespace Trel.Playtest;

/// <summary>Times the dials of switching locks from one look to the next, to tell when each one's colour will change.</summary>
public sealed class DialWatch
{
    /// <summary>For each lock, where its dial stood when first seen in this round, and how fast it turns.</summary>
    private readonly Dictionary<object, (double At, float Dial, double? PerSecond)> dials = [];

    /// <returns>The lock, with the switch that its dial foretells once it has been seen to turn.</returns>
    public SeenLock Watch(SeenLock seen, double now)
    {
        if (seen is not { Dial: { } dial, Next: { } next })
            return seen;

        // A dial that has gone back has started a round, which takes as long as the last.
        if (!dials.TryGetValue(seen.Identity, out var first) || dial < first.Dial)
            dials[seen.Identity] = first = (now, dial, first.PerSecond);
        else if (dial > first.Dial && now > first.At)
            dials[seen.Identity] = first = first with { PerSecond = (dial - first.Dial) / (now - first.At) };

        return first.PerSecond is { } speed ? seen with { Switch = (next, (float)((1 - dial) / speed)) } : seen;
    }
}
