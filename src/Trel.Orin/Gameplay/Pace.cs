namespace Trel.Orin;

using Trel.Engine;

/// <summary>
/// A run of short waits that lasts as long as they add up to. Each alone would take whole frames, and a large cluster
/// on a slow screen would then reach its lock only after the attempt was lost.
/// </summary>
internal sealed class Pace
{
    private double lateBy;

    /// <summary>Forgets how late the last waits ran, as a new pace would.</summary>
    public void Reset() => lateBy = 0;

    public async Flow Wait(float seconds)
    {
        lateBy -= seconds;
        if (lateBy >= 0)
            return;

        var start = Clock.Time;
        await Flow.Delay((float)-lateBy);
        lateBy += Clock.Time - start;
    }
}
