namespace Trel.Orin.Content;

using Trel.Engine;

/// <summary>Bends the look of a projectile's straight flight into an arc of its own, so that a volley fans out.</summary>
internal sealed class Swerve : Component
{
    /// <summary>The widest arc, as a share of the distance.</summary>
    private const float Reach = 0.22f;

    public required Node comet;

    private Vector2 bulge;
    private float distance;

    protected override void OnFirstFrame()
    {
        var start = Node.LocalPosition.XY();
        distance = start.Length();
        bulge = start.Perpendicular() * (Reach * (2 * Rng.Cosmetic.NextSingle() - 1));
    }

    protected override void OnLateFrame()
    {
        if (distance > 0)
            comet.LocalPosition = (bulge * MathF.Sin(MathF.PI * Node.LocalPosition.XY().Length() / distance)).WithZ();
    }
}
