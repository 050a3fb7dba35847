namespace Trel.Engine;

/// <summary>The circle round a shape's node that holds the whole shape, in world units.</summary>
internal readonly record struct Bounds(Vector2 Centre, float Radius)
{
    /// <summary>Whether it meets that circle: the one test that decides which shapes a query goes on to look at closely.</summary>
    public bool Meets(Vector2 centre, float radius)
    {
        var reach = Radius + radius;
        return Vector2.DistanceSquared(Centre, centre) <= reach * reach;
    }
}
