/*
 * Turns the share of time that has passed, 0 to 1, into the share of the way. GetEasing uses a
 * Type as an index into the table. The power curves are built from their In form: Out is In turned
 * about the middle, and InOut joins the two halves. For the bounces Out is the base, and In is
 * derived from it.
 */
namespace Trel.Tween;

/// <summary>The curves of the tweens, from the share of the time to the share of the way. None of them clamps.</summary>
public static class Easing
{
    /// <summary>
    /// Must keep the order of Type, entry for entry: QuadraticOut is 2 in both.
    /// </summary>
    private static readonly EasingMethod[] methods =
    [
        Linear,
        QuadraticIn, QuadraticOut, QuadraticInOut,
        CubicIn, CubicOut, CubicInOut,
        QuaternaryIn, QuaternaryOut, QuaternaryInOut,
        ExpoIn, ExpoOut, ExpoInOut,
        SineIn, SineOut, SineInOut,
        ElasticOut,
        BounceIn, BounceOut, BounceInOut,
    ];

    public delegate float EasingMethod(float x);

    /// <summary>Each value is the place of its curve in the table.</summary>
    public enum Type
    {
        Linear,
        QuadraticIn, QuadraticOut, QuadraticInOut,
        CubicIn, CubicOut, CubicInOut,
        QuaternaryIn, QuaternaryOut, QuaternaryInOut,
        ExpoIn, ExpoOut, ExpoInOut,
        SineIn, SineOut, SineInOut,
        ElasticOut,
        BounceIn, BounceOut, BounceInOut,
    }

    /// <summary>
    /// A number outside the table throws IndexOutOfRangeException.
    /// </summary>
    public static EasingMethod GetEasing(Type type) => methods[(int)type];

    public static float Linear(float x) => x;

    public static float QuadraticIn(float x) => x * x;

    public static float QuadraticOut(float x) => 1 - QuadraticIn(1 - x);

    /// <summary>
    /// At 0.75 this is 1 - 0.25 / 2, or 0.875.
    /// </summary>
    public static float QuadraticInOut(float x) => InOut(QuadraticIn, x);

    public static float CubicIn(float x) => x * x * x;

    public static float CubicOut(float x) => 1 - CubicIn(1 - x);

    public static float CubicInOut(float x) => InOut(CubicIn, x);

    public static float QuaternaryIn(float x) => x * x * x * x;

    public static float QuaternaryOut(float x) => 1 - QuaternaryIn(1 - x);

    public static float QuaternaryInOut(float x) => InOut(QuaternaryIn, x);

    /// <summary>
    /// The power alone gives about 0.001 at 0, so the start is set exactly.
    /// </summary>
    public static float ExpoIn(float x) => x == 0 ? 0 : MathF.Pow(2, 10 * x - 10);

    /// <summary>
    /// Likewise, the power alone would end about 0.001 short of 1.
    /// </summary>
    public static float ExpoOut(float x) => x == 1 ? 1 : 1 - MathF.Pow(2, -10 * x);

    public static float ExpoInOut(float x) => InOut(ExpoIn, x);

    public static float SineIn(float x) => 1 - MathF.Cos(x * MathF.PI / 2);

    public static float SineOut(float x) => MathF.Sin(x * MathF.PI / 2);

    public static float SineInOut(float x) => -(MathF.Cos(MathF.PI * x) - 1) / 2;

    /// <summary>
    /// Overshoots before it settles: at 0.1 it is 0.5 * 0.5 + 1, or 1.25.
    /// </summary>
    public static float ElasticOut(float x) =>
        x is 0 or 1 ? x : MathF.Pow(2, -10 * x) * MathF.Sin((10 * x - 0.75f) * (MathF.Tau / 3)) + 1;

    public static float BounceIn(float x) => 1 - BounceOut(1 - x);

    public static float BounceOut(float x)
    {
        const float Span = 2.75f;
        // Picks the arc that x falls in: the place of its lowest point, times Span, and the height
        // there.
        var (middle, low) = x switch
        {
            < 1 / Span => (0, 0),
            < 2 / Span => (1.5f, 0.75f),
            < 2.5f / Span => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        // The arcs are one parabola, shifted, and they meet at height 1: at x = 1 / Span the first
        // gives 1 and the second 0.25 + 0.75.
        return Span * Span * (x - middle / Span).Sqr() + low;
    }

    public static float BounceInOut(float x) => InOut(BounceIn, x);

    /// <summary>A curve squeezed into the first half, and its mirror image in the second.</summary>
    private static float InOut(EasingMethod start, float x) => x < 0.5f ? start(2 * x) / 2 : 1 - start(2 - 2 * x) / 2;
}
