namespace Trel.Engine;

/// <summary>The range from which each particle draws a number: write <c>(0.4f, 0.7f)</c>, or one number for all.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    internal float Pick() => float.Lerp(Min, Max, Rng.Cosmetic.NextSingle());
}
