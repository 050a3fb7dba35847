namespace Trel.ObjectPool;

using Trel.DebugsController;
using Trel.Engine;

/// <summary>A pool that never grows. Its users switch a copy on to take it, and off to give it back.</summary>
public sealed class ObjectPooler : Component
{
    public bool generateOnAwake;
    public ObjectPoolSettings? targetSettings;

    /// <summary>None until the copies have been generated.</summary>
    public Node[]? allObjects;

    /// <summary>Makes the copies, each switched on or off as its template is, and forgets any earlier ones.</summary>
    public void GenerateObjects(ObjectPoolSettings settings)
    {
        allObjects = new Node[settings.amount];
        for (var i = 0; i < allObjects.Length; i++)
            allObjects[i] = settings.prefab.Instantiate(Node);
        DebugsController.Send($"Finished generating {settings.amount} for object pooling");
    }

    /// <summary>The first copy that is not active, if there is one.</summary>
    public Node? GetObject()
    {
        foreach (var copy in allObjects ?? throw new InvalidOperationException($"{this} has not generated its objects."))
        {
            if (copy.Exists() && !copy.IsActive)
                return copy;
        }

        DebugsController.Send(
            "Failed to get object from ObjectPooler because all objects are currently active. " +
            "Make sure you deactivate them or increase the size of the pool",
            DebugType.Error);
        return null;
    }

    protected override void OnCreate()
    {
        if (!generateOnAwake)
            return;

        if (targetSettings is null)
        {
            DebugsController.Send(
                $"ObjectPooler inside gameobject named {Name} has setting to generate on awake but settings are missing. " +
                $"No objects were generated on awake!",
                DebugType.Warning);
            return;
        }

        GenerateObjects(targetSettings);
    }
}
