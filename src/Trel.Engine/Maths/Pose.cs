namespace Trel.Engine;

/// <summary>A place, a rotation and a scale. Scales multiply axis by axis, so nothing is ever sheared.</summary>
public readonly record struct Pose(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    private const float Flat = 1e-6f;

    public static Pose Identity => new(Vector3.Zero, Quaternion.Identity, Vector3.One);

    /// <summary>Where a point given relative to this pose lies outside it.</summary>
    public Vector3 ToWorld(Vector3 point) => Position + Vector3.Transform(point * Scale, Rotation);

    public Pose ToWorld(in Pose local) => new(ToWorld(local.Position), Rotation * local.Rotation, Scale * local.Scale);

    /// <summary>An outside point, relative to this pose. Along an axis that is scaled to nothing, the scale is ignored.</summary>
    public Vector3 ToLocal(Vector3 point) => Vector3.Transform(point - Position, Quaternion.Conjugate(Rotation)) / Divisor;

    public Quaternion ToLocal(Quaternion rotation) => Quaternion.Normalize(Quaternion.Conjugate(Rotation) * rotation);

    public Pose ToLocal(in Pose world) => new(ToLocal(world.Position), ToLocal(world.Rotation), world.Scale / Divisor);

    private Vector3 Divisor =>
        Vector3.ConditionalSelect(Vector3.LessThan(Vector3.Abs(Scale), new Vector3(Flat)), Vector3.One, Scale);
}
