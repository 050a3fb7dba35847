namespace Trel.Engine;

/// <summary>A ball that grows with the largest of its node's scales.</summary>
public sealed class SphereSolid : Solid
{
    private const float Contact = 1e-4f;
    private const int MostSteps = 32;

    public float Radius { get; set; } = 0.5f;

    internal override float? DistanceAlong(in Ray ray, Vector3 halfExtents)
    {
        var scale = Vector3.Abs(Node.Scale);
        var radius = Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
        var centre = Node.Pose.ToWorld(Centre) - ray.Origin;

        // The gap closes ever more slowly, so a step at its present rate never overshoots the contact.
        var travelled = 0f;
        for (var step = 0; step < MostSteps; step++)
        {
            var fromBox = centre - ray.Direction * travelled;
            var fromSurface = fromBox - Vector3.Clamp(fromBox, -halfExtents, halfExtents);
            var gap = fromSurface.Length() - radius;
            if (gap <= Contact)
                break;

            var closing = Vector3.Dot(ray.Direction, fromSurface.Normalized());
            if (closing <= Negligible)
                return null;
            travelled += gap / closing;
        }

        return travelled;
    }
}
