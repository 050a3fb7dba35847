namespace Trel.Engine;

/// <summary>A ray of a query, cut to its length: a direction of length 1, or none for a ray that only tests its origin.</summary>
internal readonly struct RaySegment
{
    public RaySegment(Vector2 origin, Vector2 direction, float distance)
    {
        Origin = origin;
        Direction = direction.Normalized();
        Length = Direction == default ? 0 : MathF.Min(distance, 1e6f);
    }

    public Vector2 Origin { get; }

    public Vector2 Direction { get; }

    public float Length { get; }

    /// <summary>The middle of the ray, round which a circle of half its length holds it all.</summary>
    public Vector2 Middle => Origin + Direction * (Length / 2);

    /// <summary>
    /// The first of those shapes along the ray, of those whose bounds meet the circle round it; among shapes met at the
    /// same distance, the earliest. One that the ray starts inside is met at once.
    /// </summary>
    public RayHit? FirstHit(ReadOnlySpan<ShapeIndex.Entry> shapes)
    {
        var (middle, half) = (Middle, Length / 2);
        RayHit? nearest = null;
        foreach (var (shape, bounds) in shapes)
        {
            if (bounds.Meets(middle, half) && shape.DistanceAlong(Origin, Direction, bounds) is { } reached
                && reached <= Length && !(reached >= nearest?.Distance))
            {
                nearest = new RayHit(shape, Origin + Direction * reached, reached);
            }
        }

        return nearest;
    }
}
