namespace Trel.Engine;

/// <summary>The game's random numbers. The same seed gives the same game.</summary>
public static class Rng
{
    private static Random rules = new(0);

    /// <summary>A number from 0 to 1.</summary>
    public static float Value => rules.NextSingle();

    /// <summary>A stream of its own for what is only seen, so that changing an effect never changes a game.</summary>
    public static Random Cosmetic { get; private set; } = new(0);

    /// <summary>A whole number from 0 up to, but without, <paramref name="count"/>.</summary>
    public static int Index(int count) => rules.Next(count);

    /// <summary>A whole number from <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public static int Between(int min, int max) => (int)rules.NextInt64(min, max + 1L);

    public static float Between(float min, float max) => float.Lerp(min, max, Value);

    /// <summary>A generator of its own, seeded by one draw from the game's.</summary>
    public static Random Fork() => new(rules.Next());

    internal static void Reset(int seed) => (rules, Cosmetic) = (new Random(seed), new Random(~seed));
}
