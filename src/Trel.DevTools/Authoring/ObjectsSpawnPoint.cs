using Trel.Engine;

/// <summary>A row of copies that an authoring tool lays out, each a step and a turn on from the one before.</summary>
public sealed class ObjectsSpawnPoint : Component
{
    public Node? objectToBeSpawned;
    public Vector3 spacing;
    public float zRotation;
    public bool sequentialRotation;
    public int amount;
    public List<Node> objectsCreated = [];
}
