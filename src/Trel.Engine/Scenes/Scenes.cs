namespace Trel.Engine;

/// <summary>Loads and unloads scenes, and finds things in them.</summary>
public static class Scenes
{
    private static readonly List<Scene> Open = [];
    private static readonly WorkList<SceneLoad> Loads = new();
    private static readonly Queue<Scene> Unloads = [];
    private static IReadOnlyList<SceneRecipe> recipes = [];
    private static Scene? active;
    private static int? replacement;

    /// <summary>The scene that takes new parentless nodes and owns new waits.</summary>
    public static Scene Active
    {
        get => active ?? throw new InvalidOperationException("No game is running.");
        set => active = value.Exists() ? value : throw new ArgumentException($"\"{value.Name}\" is not loaded.", nameof(value));
    }

    /// <summary>The loaded scenes, after the one that holds the nodes kept across loads.</summary>
    public static IReadOnlyList<Scene> All => Open;

    internal static Scene Persistent => Open[0];

    /// <summary>Replaces every loaded scene when this frame ends. Of several requests in one frame, the last counts.</summary>
    public static void Load(string name) => Load(IndexOf(name));

    /// <inheritdoc cref="Load(string)"/>
    public static void Load(int index) => replacement = index >= 0 && index < recipes.Count
        ? index
        : throw new ArgumentOutOfRangeException(nameof(index), index, "There is no such scene.");

    /// <summary>Starts a load that can be watched and held back; an additive one leaves the other scenes loaded.</summary>
    public static SceneLoad LoadAsync(string name, bool additive = false)
    {
        var load = new SceneLoad(IndexOf(name), additive);
        Loads.Add(load);
        return load;
    }

    /// <summary>Unloads one scene when this frame ends.</summary>
    public static void Unload(Scene scene) => Unloads.Enqueue(scene);

    /// <summary>The loaded scene of that name, if any.</summary>
    public static Scene? Find(string name) => Open.Find(scene => scene.Name == name);

    /// <summary>The first component of that class or interface on an active node.</summary>
    public static T? FindFirst<T>() where T : class =>
        ActiveRoots().Select(root => root.GetInTree<T>()).OfType<T>().FirstOrDefault();

    /// <summary>Every component of that class or interface on an active node, in hierarchy order.</summary>
    public static List<T> FindAll<T>() where T : class
    {
        List<T> found = [];
        foreach (var root in ActiveRoots())
            root.CollectTree(found);
        return found;
    }

    internal static void Begin(IReadOnlyList<SceneRecipe> scenes)
    {
        recipes = scenes;
        Open.Add(new Scene("(kept across loads)", -1));
        Add(0);
    }

    internal static void ApplyChanges()
    {
        while (Unloads.TryDequeue(out var scene))
            Remove(scene);

        if (replacement is { } index)
        {
            replacement = null;
            Replace(index);
        }

        Loads.Run(Advance);
    }

    internal static void End()
    {
        while (Open.Count > 0)
            Remove(Open[^1]);
        Loads.Clear();
        Unloads.Clear();
        (active, replacement) = (null, null);
    }

    private static IEnumerable<Node> ActiveRoots() => Open.SelectMany(scene => scene.Roots).Where(root => root.IsActive);

    private static int IndexOf(string name)
    {
        for (var i = 0; i < recipes.Count; i++)
        {
            if (recipes[i].Name == name)
                return i;
        }

        throw new ArgumentException($"There is no scene named \"{name}\".", nameof(name));
    }

    private static bool Advance(SceneLoad load)
    {
        load.Progress = SceneLoad.Ready;
        if (!load.AllowActivation)
            return true;

        var previous = Active;
        if (load.Additive)
            Add(load.Index);
        else
            Replace(load.Index);
        Callbacks.RunFirstFrames();

        // An added scene is active only while it starts, so that what it spawns and awaits is its own.
        if (load.Additive)
            active = previous;
        load.Progress = 1;
        return false;
    }

    private static void Replace(int index)
    {
        while (Open.Count > 1)
            Remove(Open[^1]);
        Add(index);
    }

    private static void Add(int index)
    {
        var scene = active = new Scene(recipes[index].Name, index);
        Open.Add(scene);

        var roots = Workbench.Build(recipes[index].Build);
        foreach (var root in roots)
        {
            root.Place(scene);
            root.SettleActivity();
        }

        foreach (var root in roots)
            root.Tell(static component => component.Refresh());
    }

    private static void Remove(Scene scene)
    {
        if (!scene.Exists())
            return;

        // The leaving scene takes whatever its destruction hooks spawn or await along with it.
        var previous = Active;
        active = scene;
        scene.Unload();
        Open.Remove(scene);
        active = previous.Exists() ? previous : Open.LastOrDefault();
    }
}
