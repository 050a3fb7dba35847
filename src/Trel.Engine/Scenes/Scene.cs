namespace Trel.Engine;

/// <summary>A scene that can be loaded: its name, and the function that makes its nodes.</summary>
public sealed record SceneRecipe(string Name, Action Build);

/// <summary>A loaded scene. It stops existing when it is unloaded or replaced.</summary>
public sealed class Scene : EngineObject
{
    internal Scene(string name, int index) => (Name, Index) = (name, index);

    public string Name { get; }

    /// <summary>The place of its recipe in <see cref="App.Scenes"/>.</summary>
    public int Index { get; }

    public IReadOnlyList<Node> Roots => RootList;

    internal List<Node> RootList { get; } = [];

    internal void Unload()
    {
        // Marked first, so that no flow started by a destruction hook ever resumes.
        IsDestroyed = true;
        while (RootList.Count > 0)
            Node.DestroyTogether([.. RootList]);
    }
}
