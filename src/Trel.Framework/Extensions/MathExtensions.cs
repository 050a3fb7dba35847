/// <summary>Small sums on floats.</summary>
public static class MathExtensions
{
    /// <summary>Carries a value from the first range into the second, without clamping.</summary>
    public static float Remap(this float value, float from1, float to1, float from2, float to2) =>
        (value - from1) / (to1 - from1) * (to2 - from2) + from2;

    public static float Sqr(this float f) => f * f;

    public static float SqrRt(this float f) => MathF.Sqrt(f);

    public static bool ApproxZero(this float f) => f.Approx(0);

    /// <summary>Whether two numbers differ by less than a millionth of the larger.</summary>
    public static bool Approx(this float f, float f2) =>
        MathF.Abs(f2 - f) < MathF.Max(0.000001f * MathF.Max(MathF.Abs(f), MathF.Abs(f2)), 8 * float.Epsilon);
}
