namespace Trel.Orin;

using Trel.Engine;

/// <summary>Drawing by whole-number weights.</summary>
internal static class WeightedDraw
{
    /// <summary>
    /// Rolls from <paramref name="lowestRoll"/> to the total weight, and answers the entry whose running sum reaches it.
    /// </summary>
    public static T? DrawByWeight<T>(this T[] entries, Func<T, int> weightOf, int lowestRoll) where T : class
    {
        var roll = Rng.Between(lowestRoll, Math.Max(lowestRoll, entries.Sum(weightOf)));
        return Array.Find(entries, entry => (roll -= weightOf(entry)) <= 0);
    }
}
