namespace Trel.Benchmarks;

/// <summary>A figure taken several times: the median of the takes, and how far apart they lie as a share of it.</summary>
internal readonly record struct Measure(double Value, double Spread)
{
    /// <summary>Beyond this, a figure is said to swing: one run would not agree with the next.</summary>
    public const double MostSteadySpread = 0.1;

    public bool Swings => Spread > MostSteadySpread;

    public static Measure Of(IEnumerable<double> takes)
    {
        var all = takes.ToArray();
        var median = all.Percentile(50);
        return new Measure(median, median == 0 ? 0 : (all.Max() - all.Min()) / median);
    }
}

internal static class Samples
{
    public static Measure Measure<T>(this IEnumerable<T> takes, Func<T, double> value) => Benchmarks.Measure.Of(takes.Select(value));

    /// <summary>The least sample that this share of them do not exceed.</summary>
    public static double Percentile(this IEnumerable<double> samples, int percent)
    {
        var sorted = samples.Order().ToArray();
        return sorted[(sorted.Length * percent - 1) / 100];
    }
}
