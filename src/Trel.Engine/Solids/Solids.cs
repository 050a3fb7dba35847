namespace Trel.Engine;

/// <summary>A solid that a cast met, and where the ray, or the middle of the swept box, had got to.</summary>
public readonly record struct SolidHit(Solid Solid, Vector3 Point, float Distance)
{
    public Node Node => Solid.Node;
}

/// <summary>Queries in three dimensions, for picking. A cast that starts inside a solid hits it at once.</summary>
public static class Solids
{
    internal static List<Solid> Active { get; } = [];

    /// <summary>The first solid along a ray.</summary>
    public static SolidHit? Raycast(Ray ray, float distance, LayerMask layers)
    {
        SolidHit? nearest = null;
        foreach (var solid in Active)
        {
            if (Cast(solid, ray, Vector3.Zero, distance, layers) is { } hit && !(hit.Distance >= nearest?.Distance))
                nearest = hit;
        }

        return nearest;
    }

    /// <summary>Every solid that an unturned box meets as it slides along a ray, nearest first.</summary>
    public static List<SolidHit> SweepBox(Ray ray, Vector3 halfExtents, float distance, LayerMask layers) =>
    [
        .. Active.Select(solid => Cast(solid, ray, Vector3.Abs(halfExtents), distance, layers))
            .OfType<SolidHit>()
            .OrderBy(hit => hit.Distance),
    ];

    private static SolidHit? Cast(Solid solid, in Ray ray, Vector3 halfExtents, float distance, LayerMask layers) =>
        layers.Contains(solid.Node.Layer) && solid.DistanceAlong(ray, halfExtents) is { } reached && reached <= distance
            ? new SolidHit(solid, ray.At(reached), reached)
            : null;
}
