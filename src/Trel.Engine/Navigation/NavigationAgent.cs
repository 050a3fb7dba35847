namespace Trel.Engine;

/// <summary>Walks its node across a walkable area by the shortest way, at an even speed and without turning it.</summary>
public sealed class NavigationAgent : Component
{
    private List<Vector3> path = [];

    public required WalkableArea Area { get; set; }

    /// <summary>In world units a second.</summary>
    public float Speed { get; set; } = 3.5f;

    /// <summary>How far its middle keeps from obstacles and from the edge of the area.</summary>
    public float Radius { get; set; } = 0.5f;

    /// <summary>How far short of a destination it stops.</summary>
    public float StoppingDistance { get; set; }

    /// <summary>The corners that lie ahead, in the world, the destination last.</summary>
    public IReadOnlyList<Vector3> Path => path;

    public bool HasPath => path.Count > 0;

    /// <summary>Zero when it stands.</summary>
    public Vector3 Velocity => HasPath && IsActive ? (path[0] - Node.Position).Normalized() * Speed : default;

    /// <summary>The length of the path that lies ahead.</summary>
    public float RemainingDistance
    {
        get
        {
            var length = 0f;
            for (var i = 0; i < path.Count; i++)
                length += Vector3.Distance(i == 0 ? Node.Position : path[i - 1], path[i]);
            return length;
        }
    }

    /// <summary>Finds a path at once and sets out on it.</summary>
    /// <returns>False, with nothing changed, when it cannot stand there or get there.</returns>
    public bool SetDestination(Vector3 destination)
    {
        if (Area.FindPath(Node.Position, destination, Radius) is not { } found)
            return false;
        path = found;
        return true;
    }

    protected override void OnFrame()
    {
        if (!HasPath)
            return;

        var (stride, toGo) = (Speed * Clock.Delta, RemainingDistance - StoppingDistance);
        if (stride < toGo)
        {
            Walk(stride);
            return;
        }

        if (StoppingDistance > 0)
            Walk(toGo);
        else
            Node.Position = path[^1];
        path.Clear();
    }

    private void Walk(float distance)
    {
        while (distance > 0 && HasPath)
        {
            var leg = Vector3.Distance(Node.Position, path[0]);
            Node.Position = distance < leg ? Vector3.Lerp(Node.Position, path[0], distance / leg) : path[0];
            if (distance >= leg)
                path.RemoveAt(0);
            distance -= leg;
        }
    }
}
