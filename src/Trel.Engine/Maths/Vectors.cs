namespace Trel.Engine;

/// <summary>What the standard vectors lack for a game that is flat but keeps a depth.</summary>
public static class Vectors
{
    private const float Negligible = 1e-5f;

    public static Vector2 XY(this Vector3 v) => new(v.X, v.Y);

    public static Vector3 WithZ(this Vector2 v, float z = 0) => new(v, z);

    /// <summary>The vector at length 1, or zero when it is too short to have a direction.</summary>
    public static Vector2 Normalized(this Vector2 v) => v.Length() is > Negligible and var length ? v / length : default;

    /// <inheritdoc cref="Normalized(Vector2)"/>
    public static Vector3 Normalized(this Vector3 v) => v.Length() is > Negligible and var length ? v / length : default;

    /// <summary>The vector turned a quarter anticlockwise.</summary>
    public static Vector2 Perpendicular(this Vector2 v) => new(-v.Y, v.X);

    /// <summary>The unit vector that points <paramref name="degrees"/> anticlockwise from the right.</summary>
    public static Vector2 FromAngle(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(cos, sin);
    }

    /// <summary>The degrees anticlockwise from the right at which the vector points.</summary>
    public static float Angle(this Vector2 v) => float.RadiansToDegrees(MathF.Atan2(v.Y, v.X));
}
