using Trel.Engine;

/// <summary>The spawn points of a layout, and the values that an authoring tool gives to all of them at once.</summary>
public sealed class LayoutsCreator : Component
{
    public ObjectsSpawnPoint? spawnPointPrefab;
    public List<ObjectsSpawnPoint> spawnPoints = [];
    public Node? override_objectToBeSpawned;
    public Vector3 override_spacing;
    public float override_zRotation;
    public bool override_sequentialRotation;
    public int override_amount;
}

/// <summary>Names the template of a finished layout.</summary>
public sealed class SpawnPointsLayouts : Asset
{
    public Node? spawnPointsLayoutPrefab;
}
