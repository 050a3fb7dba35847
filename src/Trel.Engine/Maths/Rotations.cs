namespace Trel.Engine;

/// <summary>Rotations to and from degrees.</summary>
public static class Rotations
{
    /// <summary>A turn in the plane of the screen, anticlockwise.</summary>
    public static Quaternion FromAngle(float degrees)
    {
        var half = Vectors.FromAngle(degrees / 2);
        return new Quaternion(0, 0, half.Y, half.X);
    }

    /// <summary>A turn about Z, then X, then Y.</summary>
    public static Quaternion FromEuler(Vector3 degrees)
    {
        var radians = Vector3.DegreesToRadians(degrees);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    /// <summary>The turn about Z, from -180 to 180 degrees.</summary>
    public static float Angle(this Quaternion q) =>
        new Vector2(1 - 2 * (q.X * q.X + q.Z * q.Z), 2 * (q.W * q.Z + q.X * q.Y)).Angle();

    /// <summary>The angles that <see cref="FromEuler"/> turns into this rotation.</summary>
    public static Vector3 Euler(this Quaternion q) => new(
        float.RadiansToDegrees(MathF.Asin(Math.Clamp(2 * (q.W * q.X - q.Y * q.Z), -1, 1))),
        new Vector2(1 - 2 * (q.X * q.X + q.Y * q.Y), 2 * (q.W * q.Y + q.X * q.Z)).Angle(),
        q.Angle());
}
