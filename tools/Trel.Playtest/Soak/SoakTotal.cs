namespace Trel.Playtest;

/// <summary>What the sittings of a soak come to.</summary>
public sealed class SoakTotal(IReadOnlyList<SittingReport> reports)
{
    private const double MostGrowthMb = 5;

    public double Minutes => Math.Round(reports.Sum(static report => report.Seconds) / 60, 1);

    /// <summary>
    /// The most that any one game gained once warm. A sum would let a game that shrank hide one that grew, and would grow
    /// with the number of games.
    /// </summary>
    public double HeapGrowthMb => InMb(reports.Max(static report => report.HeapGrowth));

    /// <summary>The most that any one game gained as it warmed up, which is the same however long it then runs.</summary>
    public double WarmUpMb => InMb(reports.Max(static report => report.WarmUpGrowth));

    /// <summary>
    /// The most that any one process gained over all the games that it played in turn, from the first of them once warm. What
    /// the games leave behind in static state, a little each, shows here and in no one game.
    /// </summary>
    public double ProcessGrowthMb => InMb(reports
        .Where(static report => report.WarmHeap > 0)
        .GroupBy(static report => report.Process)
        .Select(static games => games.Max(static report => report.WarmHeap + Math.Max(0, report.HeapGrowth)) - games.First().WarmHeap)
        .DefaultIfEmpty()
        .Max());

    public int Failures => reports.Count(static report => report.Failure is not null) + (HasSwollen ? 1 : 0);

    public object Figures =>
        new
        {
            minutes = Minutes,
            sceneLoads = Count(Tally.SceneLoads),
            failures = Failures,
            heapGrowthMb = HeapGrowthMb,
            processGrowthMb = ProcessGrowthMb,
        };

    private bool HasSwollen => Math.Max(Math.Max(HeapGrowthMb, WarmUpMb), ProcessGrowthMb) >= MostGrowthMb;

    public int Count(string what) => reports.Sum(report => report.Counts.GetValueOrDefault(what));

    public override string ToString()
    {
        var levels = reports.SelectMany(static report => report.Levels).Distinct().Count();
        var counts = reports.SelectMany(static report => report.Counts.Keys).Distinct().Order(StringComparer.Ordinal);
        return string.Concat(counts.Select(what => $"{Count(what),8}  {what}\n"))
            + $"{Minutes} minutes on {levels} levels: {Failures} failed.\n"
            + $"Each game's heap grew by at most {WarmUpMb} MB as it warmed up, and by at most {HeapGrowthMb} MB after that; "
            + $"each process's by at most {ProcessGrowthMb} MB over all its games"
            + (HasSwollen ? ", which is a failure." : ".");
    }

    private static double InMb(long bytes) => Math.Round(bytes / 1e6, 2);
}
