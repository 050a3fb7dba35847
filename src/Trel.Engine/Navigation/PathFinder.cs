namespace Trel.Engine;

/// <summary>
/// Finds shortest ways among rectangles. With the obstacles grown by the walker's radius the walker is a point, and such a
/// way bends only at their corners, so those are all that is searched.
/// </summary>
internal sealed class PathFinder(Rect floor, List<Rect> obstacles, float radius)
{
    // Paths run along the very edges, where rounding must not shut a walker out.
    private const float Slack = 1e-3f;

    private readonly Rect room = new Insets(radius - Slack).Shrink(floor);
    private readonly List<Rect> walls = obstacles.ConvertAll(obstacle => new Insets(Slack - radius).Shrink(obstacle));

    /// <summary>The corners after the start, the goal last; none when either end is off the floor or cut off.</summary>
    public List<Vector2>? Find(Vector2 start, Vector2 goal)
    {
        if (!IsFree(start) || !IsFree(goal))
            return null;

        // Searched from the goal, so that each point's link leads onwards.
        Vector2[] points = [start, goal, .. walls.SelectMany(CornersOf).Where(IsFree)];
        var onward = new int?[points.Length];
        var open = new PriorityQueue<(int Point, int Next), float>();
        open.Enqueue((1, 1), 0);
        while (onward[0] is null && open.TryDequeue(out var step, out var length))
        {
            if (onward[step.Point] is not null)
                continue;
            onward[step.Point] = step.Next;
            for (var i = 0; i < points.Length; i++)
            {
                if (onward[i] is null && IsClear(points[step.Point], points[i]))
                    open.Enqueue((i, step.Point), length + Vector2.Distance(points[step.Point], points[i]));
            }
        }

        List<Vector2> path = [];
        for (var at = 0; onward[at] is { } next && next != at; at = next)
            path.Add(points[next]);
        return path.Count > 0 ? path : null;
    }

    private static Vector2[] CornersOf(Rect wall)
    {
        var (min, max) = new Insets(-Slack).Shrink(wall);
        return [min, new(max.X, min.Y), max, new(min.X, max.Y)];
    }

    /// <summary>A segment misses a box when they lie apart along X, along Y, or across the segment.</summary>
    private static bool Crosses(Vector2 a, Vector2 b, in Rect wall)
    {
        var across = (b - a).Perpendicular();
        return wall.Overlaps(new Rect(Vector2.Min(a, b), Vector2.Max(a, b)))
            && MathF.Abs(Vector2.Dot(wall.Centre - a, across)) <= Vector2.Dot(wall.Size / 2, Vector2.Abs(across));
    }

    private bool IsFree(Vector2 point) => room.Contains(point) && IsClear(point, point);

    private bool IsClear(Vector2 a, Vector2 b) => !walls.Exists(wall => Crosses(a, b, wall));
}
