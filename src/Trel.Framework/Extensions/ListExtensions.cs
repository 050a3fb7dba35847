using Trel.Engine;

/// <summary>Shuffles, copies and random picks.</summary>
public static class ListExtensions
{
    /// <summary>Shuffles in place. It draws once from the game's random numbers, however long the list is.</summary>
    public static void Shuffle<T>(this IList<T> list)
    {
        var generator = Rng.Fork();
        for (var i = 0; i < list.Count; i++)
            list.Swap(i, generator.Next(i, list.Count));
    }

    public static void Swap<T>(this IList<T> list, int i, int j) => (list[i], list[j]) = (list[j], list[i]);

    public static T RandomValue<T>(this IReadOnlyList<T> list) => list.RandomValue(list.Count);

    /// <summary>One of the first <paramref name="max"/> elements.</summary>
    public static T RandomValue<T>(this IReadOnlyList<T> list, int max) => list[Rng.Index(max)];

    /// <summary>A new list of the same elements. The elements themselves are shared.</summary>
    public static List<T> DeepCopy<T>(this IReadOnlyList<T> list) => [.. list];

    /// <summary>Picks a value, each as likely as its share of the weights.</summary>
    public static T? WeightedRandom<T>(this IReadOnlyList<T> values, IReadOnlyList<float> weights)
    {
        if (values.Count == 0 || values.Count != weights.Count)
        {
            Console.WriteLine("Invalid input: Values and weights lists must be non-empty and of the same length.");
            return default;
        }

        // Summed exactly as the walk below sums, so that the walk always reaches the total.
        var total = 0f;
        for (var i = 0; i < weights.Count; i++)
            total += weights[i];

        var roll = total * Rng.Value;
        var reached = 0f;
        for (var i = 0; i < values.Count; i++)
        {
            reached += weights[i];
            if (reached >= roll)
                return values[i];
        }

        Console.WriteLine("Weighted random choice failed. Returning default value.");
        return values[0];
    }
}
