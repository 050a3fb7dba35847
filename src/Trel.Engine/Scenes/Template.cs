namespace Trel.Engine;

/// <summary>
/// A template is an inert built copy, whose fields can be read, that remembers the function that built it.
/// Instantiating runs the function again, so writing to a template changes no instance.
/// </summary>
public static class Template
{
    /// <summary>Makes a template from a function that builds one tree and answers its root.</summary>
    public static Node Of(Func<Node> recipe)
    {
        var root = Workbench.BuildOne(recipe);
        root.Recipe = recipe;
        return root;
    }

    /// <summary>Makes a template from a function that builds one tree and answers a component of its root.</summary>
    public static T Of<T>(Func<T> recipe) where T : Component => Of(() => recipe().Node).Require<T>();

    /// <summary>Makes an instance with the template's local pose, under a parent or else in the active scene.</summary>
    public static Node Instantiate(this Node template, Node? parent = null) => Make(template, parent, position: null);

    /// <summary>Makes an unrotated instance that stands at a world position before any of its hooks runs.</summary>
    public static Node Instantiate(this Node template, Vector3 position, Node? parent = null) => Make(template, parent, position);

    /// <inheritdoc cref="Instantiate(Node, Node?)"/>
    public static T Instantiate<T>(this T template, Node? parent = null) where T : Component =>
        Twin(template, template.Node.Instantiate(parent));

    /// <inheritdoc cref="Instantiate(Node, Vector3, Node?)"/>
    public static T Instantiate<T>(this T template, Vector3 position, Node? parent = null) where T : Component =>
        Twin(template, template.Node.Instantiate(position, parent));

    private static Node Make(Node template, Node? parent, Vector3? position)
    {
        var recipe = template.Recipe ?? throw new InvalidOperationException($"\"{template}\" is not the root of a template.");

        // Within another recipe the instance is one more part of what that one builds.
        var instance = Workbench.IsBusy ? recipe() : Workbench.BuildOne(recipe);
        if (position is { } place)
        {
            var above = parent?.Pose ?? Pose.Identity;
            instance.LocalPosition = above.ToLocal(place);
            instance.LocalRotation = above.ToLocal(Quaternion.Identity);
        }

        if (parent is not null)
            instance.SetParent(parent, keepWorld: false);
        else if (!Workbench.IsBusy)
            instance.Enter(Scenes.Active);
        return instance;
    }

    private static T Twin<T>(T original, Node instance) where T : Component =>
        (T)instance.Components[original.Node.Components.IndexOf(original)];
}
