namespace Trel.NavMesh;

public delegate void NavMeshAgentCallback();

/// <summary>How far a tracked agent has come with its latest destination.</summary>
public enum NavMeshAgentStatus
{
    CALCULATING_PATH,
    PATH_CALCULATED,
    PATH_FINISHED,
}
