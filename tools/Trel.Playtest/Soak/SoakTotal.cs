namespace Trel.Playtest;

/// <summary>What the sittings of a soak come to.</summary>
public sealed class SoakTotal(IReadOnlyList<SittingReport> reports)
{
    private const double MostGrowthMb = 5;

    public double Minutes => Math.Round(reports.Sum(static report => report.Seconds) / 60, 1);

    /// <summary>The sum over all sittings, so that sharing the time out cannot make a leak look smaller.</summary>
    public double HeapGrowthMb => Math.Round(reports.Sum(static report => Math.Max(0, report.HeapGrowth)) / 1e6, 2);

    public int Failures => reports.Count(static report => report.Failure is not null) + (HasSwollen ? 1 : 0);

    public object Figures => new { minutes = Minutes, sceneLoads = Count(Tally.SceneLoads), failures = Failures, heapGrowthMb = HeapGrowthMb };

    private bool HasSwollen => HeapGrowthMb >= MostGrowthMb;

    public int Count(string what) => reports.Sum(report => report.Counts.GetValueOrDefault(what));

    public override string ToString()
    {
        var levels = reports.SelectMany(static report => report.Levels).Distinct().Count();
        var counts = reports.SelectMany(static report => report.Counts.Keys).Distinct().Order(StringComparer.Ordinal);
        return string.Concat(counts.Select(what => $"{Count(what),8}  {what}\n"))
            + $"{Minutes} minutes on {levels} levels: {Failures} failed. The heap grew by {HeapGrowthMb} MB"
            + (HasSwollen ? ", which is a failure." : ".");
    }
}
