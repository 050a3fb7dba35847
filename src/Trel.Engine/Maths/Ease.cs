namespace Trel.Engine;

/// <summary>How a movement spreads over its time.</summary>
public enum Ease
{
    /// <summary>Nobody chose one, which plays as <see cref="OutQuad"/>.</summary>
    Unset,
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InBack,
    OutBack,
    InOutBack,
    OutElastic,
}

/// <summary>The curves behind the eases.</summary>
public static class Eases
{
    /// <summary>The share of the way that is covered after share <paramref name="t"/> of the time.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.Linear => t,
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InBack => t * t * (2.70158f * t - 1.70158f),
        Ease.OutSine => Out(Ease.InSine, t),
        Ease.OutQuad or Ease.Unset => Out(Ease.InQuad, t),
        Ease.OutCubic => Out(Ease.InCubic, t),
        Ease.OutBack => Out(Ease.InBack, t),
        Ease.InOutSine => InOut(Ease.InSine, t),
        Ease.InOutQuad => InOut(Ease.InQuad, t),
        Ease.InOutCubic => InOut(Ease.InCubic, t),
        Ease.InOutBack => InOut(Ease.InBack, t),
        Ease.OutElastic => 1 - MathF.Pow(2, -10 * t) * MathF.Cos(t * MathF.Tau / 0.3f),
        _ => throw new ArgumentOutOfRangeException(nameof(ease), ease, null),
    };

    private static float Out(Ease start, float t) => 1 - start.At(1 - t);

    private static float InOut(Ease start, float t) => t < 0.5f ? start.At(2 * t) / 2 : 1 - start.At(2 - 2 * t) / 2;
}
