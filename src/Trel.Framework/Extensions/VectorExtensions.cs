using Trel.Engine;

/// <summary>Moves vectors between the upright plane, the ground plane and space.</summary>
public static class VectorExtensions
{
    public static Vector3 ToXZVector3(this Vector2 v) => new(v.X, 0, v.Y);

    public static Vector3 ToXYVector3(this Vector2 v) => v.WithZ();

    public static Vector2 ToXYVector2(this Vector3 v) => v.XY();

    public static Vector2 ToXZVector2(this Vector3 v) => new(v.X, v.Z);

    public static Vector3 WithZeroHeight(this Vector3 v) => v with { Y = 0 };

    /// <summary>Exact halves go to the even neighbour.</summary>
    public static Vector3 RoundToIntValues(this Vector3 vector3) => Vector3.Round(vector3);

    /// <summary>A random number from X to Y.</summary>
    public static float FromRange(this Vector2 range) => Rng.Between(range.X, range.Y);
}
