namespace Trel.Benchmarks;

internal static class Samples
{
    public static double Median<T>(this IEnumerable<T> samples, Func<T, double> value) => samples.Select(value).Percentile(50);

    /// <summary>The least sample that this share of them do not exceed.</summary>
    public static double Percentile(this IEnumerable<double> samples, int percent)
    {
        var sorted = samples.Order().ToArray();
        return sorted[(sorted.Length * percent - 1) / 100];
    }
}
