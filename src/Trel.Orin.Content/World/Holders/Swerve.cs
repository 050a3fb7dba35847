namespace Trel.Orin.Content;

using Trel.Engine;

/// <summary>
/// Shows a projectile on an arc of its own, so that a volley fans out. The arc is laid in the world, since the real flight
/// swings about with every tilt of the lock that it belongs to.
/// </summary>
internal sealed class Swerve : Component
{
    /// <summary>The widest arc, as a share of the distance.</summary>
    private const float Widest = 0.22f;

    public required Node comet;

    private Vector2 start;
    private float distance;
    private float bend;

    /// <summary>A projectile is switched on where it sets out, already under its target, whether it is new or reused.</summary>
    protected override void OnEnable()
    {
        (start, distance, bend) = (Node.Position.XY(), Node.LocalPosition.Length(), Widest * (2 * Rng.Cosmetic.NextSingle() - 1));
        comet.LocalPosition = Vector3.Zero;
    }

    protected override void OnLateFrame()
    {
        if (distance == 0 || Node.Parent is not { } target)
            return;

        var (way, share) = (target.Position.XY() - start, 1 - Node.LocalPosition.Length() / distance);
        comet.Position = (start + way * share + way.Perpendicular() * (bend * MathF.Sin(MathF.PI * share))).WithZ();
    }
}
