namespace Trel.Engine;

/// <summary>
/// A floor for navigation agents, centred on its node and lying in the node's X and Y. Turn the node to lay it on the ground.
/// </summary>
public sealed class WalkableArea : Component
{
    /// <summary>In the node's own units, like the obstacles and the radius of an agent.</summary>
    public required Vector2 Size { get; init; }

    /// <summary>What agents walk round. A change holds for the paths that are found after it.</summary>
    public List<Rect> Obstacles { get; init; } = [];

    /// <summary>The corners of the shortest way between two world points, the goal last; none when there is no way.</summary>
    internal List<Vector3>? FindPath(Vector3 from, Vector3 to, float radius)
    {
        var pose = Node.Pose;
        var start = pose.ToLocal(from);
        var finder = new PathFinder(Rect.Around(default, Size), Obstacles, radius);
        return finder.Find(start.XY(), pose.ToLocal(to).XY())?.ConvertAll(corner => pose.ToWorld(corner.WithZ(start.Z)));
    }
}
