namespace Trel.Engine;

/// <summary>Follows a moving target as a critically damped spring does.</summary>
public static class Smooth
{
    /// <summary>Moves towards the target by one frame, arriving in roughly <paramref name="smoothTime"/> seconds.</summary>
    /// <param name="velocity">The spring's state, kept by the caller from frame to frame.</param>
    public static Vector3 Damp(Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime, float seconds)
    {
        var stiffness = 2 / MathF.Max(smoothTime, 1e-4f);
        var decay = MathF.Exp(-stiffness * seconds);
        var offset = current - target;
        var pull = (velocity + offset * stiffness) * seconds;
        velocity = (velocity - pull * stiffness) * decay;
        return target + (offset + pull) * decay;
    }
}
