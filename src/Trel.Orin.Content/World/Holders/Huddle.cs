namespace Trel.Orin.Content;

using Trel.Engine;

/// <summary>Spreads any number of pieces evenly over a disc: a few in a ring, many like the seeds of a sunflower.</summary>
internal static class Huddle
{
    private const int LargestRing = 6;
    private const int LargestRingWithMiddle = 9;
    private const float GoldenAngle = 137.508f;

    /// <summary>Where one of them goes, in a disc of radius 1.</summary>
    public static Vector2 Place(int index, int count) => count switch
    {
        <= LargestRing => OnRing(index, count),
        <= LargestRingWithMiddle => index == 0 ? Vector2.Zero : OnRing(index, count - 1),
        _ => Vectors.FromAngle(GoldenAngle * index) * MathF.Sqrt((index + 0.5f) / count),
    };

    private static Vector2 OnRing(int index, int count) => Vectors.FromAngle(90 + 360f * index / count);
}
