namespace Trel.NavMesh;

using Trel.Engine;

/// <summary>Reports when the agent on its node sets out, changes its mind and arrives. Each callback is raised once.</summary>
public class TrackableNavMeshAgent : Component
{
    public NavMeshAgentCallback? onPathStart;
    public NavMeshAgentCallback? onPathChanged;
    public NavMeshAgentCallback? onPathComplete;
    public NavMeshAgentStatus status = NavMeshAgentStatus.PATH_FINISHED;
    private NavigationAgent agent = null!;

    public Vector3 Velocity => agent.Velocity;

    public float RemainingDistance => agent.RemainingDistance;

    /// <param name="removeEvents">Whether to drop the callback that waits for an arrival.</param>
    /// <returns>Whether the agent accepted the destination.</returns>
    public bool SetDestination(Vector3 target, bool removeEvents = false)
    {
        if (removeEvents)
            onPathComplete = null;
        if (status != NavMeshAgentStatus.PATH_FINISHED)
            Raise(ref onPathChanged);

        var accepted = agent.SetDestination(target);
        if (accepted)
            status = NavMeshAgentStatus.CALCULATING_PATH;
        return accepted;
    }

    protected override void OnCreate() => agent = Node.Require<NavigationAgent>();

    protected override void OnFrame()
    {
        if (!agent.Enabled)
            return;

        // The agent finds its path as it accepts a destination, and drops it as it comes to its stopping distance.
        if (status == NavMeshAgentStatus.CALCULATING_PATH)
        {
            status = NavMeshAgentStatus.PATH_CALCULATED;
            Raise(ref onPathStart);
        }
        else if (status == NavMeshAgentStatus.PATH_CALCULATED && !agent.HasPath)
        {
            status = NavMeshAgentStatus.PATH_FINISHED;
            Raise(ref onPathComplete);
        }
    }

    // It is cleared before it is called, and comes after the change of status, so that it can set out on the next leg.
    private static void Raise(ref NavMeshAgentCallback? callback)
    {
        var raised = callback;
        callback = null;
        raised?.Invoke();
    }
}
