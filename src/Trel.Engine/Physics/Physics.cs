namespace Trel.Engine;

/// <summary>Where a ray met a shape.</summary>
public readonly record struct RayHit(Shape Shape, Vector2 Point, float Distance);

/// <summary>The 2D physics world. Queries see every active shape where its node stands now, triggers included.</summary>
public static class Physics
{
    private static Simulation? simulation;

    /// <summary>The acceleration of every dynamic body. Upwards, it is buoyancy.</summary>
    public static Vector2 Gravity
    {
        get => Simulation.World.Gravity.FromNative();
        set => Simulation.World.Gravity = value.ToNative();
    }

    /// <summary>The real time that this game has spent inside the physics library's step.</summary>
    public static TimeSpan SolverTime => Simulation.SolverTime;

    internal static Simulation Simulation => simulation ??= new Simulation();

    /// <summary>
    /// The first shape along a ray. One that starts inside a solid shape hits it at once, even with no direction.
    /// </summary>
    public static RayHit? Raycast(Vector2 origin, Vector2 direction, float distance, LayerMask layers)
    {
        var ray = new RaySegment(origin, direction, distance);
        return ray.FirstHit(Simulation.Shapes.Near(ray.Middle, ray.Length / 2, layers));
    }

    /// <summary>A shape that covers the point, if any.</summary>
    public static Shape? OverlapPoint(Vector2 point, LayerMask layers) => OverlapCircle(point, 0, layers);

    /// <summary>A shape that touches the circle, if any.</summary>
    public static Shape? OverlapCircle(Vector2 centre, float radius, LayerMask layers)
    {
        foreach (var (shape, bounds) in Simulation.Shapes.Near(centre, radius, layers))
        {
            if (shape.DistanceTo(centre, bounds) <= radius)
                return shape;
        }

        return null;
    }

    /// <summary>Every shape that touches the circle, by layer and then by age.</summary>
    public static List<Shape> OverlapCircleAll(Vector2 centre, float radius, LayerMask layers)
    {
        List<Shape> found = [];
        foreach (var (shape, bounds) in Simulation.Shapes.Near(centre, radius, layers))
        {
            if (shape.DistanceTo(centre, bounds) <= radius)
                found.Add(shape);
        }

        return found;
    }

    internal static void Step() => simulation?.Step();

    internal static void Reset() => simulation = null;
}
