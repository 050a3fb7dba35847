using Trel.Engine;

/// <summary>
/// A component of which the whole run has one. It survives scene loads, and a later copy destroys its own node.
/// </summary>
public abstract class PersistentSingleton<T> : Component where T : PersistentSingleton<T>
{
    /// <summary>This was a duplicate. A creation hook that overrides the base tests it before going on.</summary>
    public bool wasDestroyed;

    /// <summary>The registered instance. Where there may be none, test <c>Instance.Exists()</c> first.</summary>
    public static T Instance { get; private set; } = null!;

    protected override void OnCreate()
    {
        if (Instance.Exists() && Instance != this)
        {
            wasDestroyed = true;
            Node.DestroyNow();
            return;
        }

        Instance = (T)this;
        if (Node.Parent is not null)
            Log.Warning("Object was a child of something. Removed parenting hierarchy.");
        Node.KeepAcrossLoads();
    }
}
