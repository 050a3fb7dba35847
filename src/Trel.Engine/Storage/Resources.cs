namespace Trel.Engine;

/// <summary>The assets and templates of <see cref="App.Resources"/>, by path. Each is built once, when first asked for.</summary>
public static class Resources
{
    private static readonly Dictionary<string, EngineObject> Built = [];
    private static IReadOnlyDictionary<string, Func<EngineObject>> recipes = new Dictionary<string, Func<EngineObject>>();

    /// <summary>The resource of that class at a path, if any. A template answers as its root or a component of it.</summary>
    public static T? Find<T>(string path) where T : EngineObject
    {
        if (!Built.TryGetValue(path, out var resource) && recipes.TryGetValue(path, out var recipe))
            resource = Built[path] = recipe();

        var root = resource as Node ?? (resource as Component)?.Node;
        return resource as T ?? root as T ?? root?.Get<T>();
    }

    /// <summary>Like <see cref="Find{T}"/>, for a resource that must be there.</summary>
    public static T Require<T>(string path) where T : EngineObject =>
        Find<T>(path) ?? throw new KeyNotFoundException($"There is no {typeof(T).Name} at \"{path}\" among the resources.");

    internal static void Reset(IReadOnlyDictionary<string, Func<EngineObject>> resources)
    {
        recipes = resources;
        Built.Clear();
    }
}

/// <summary>A text that ships with the game.</summary>
public sealed class TextAsset : Asset
{
    public required string Text { get; init; }
}
