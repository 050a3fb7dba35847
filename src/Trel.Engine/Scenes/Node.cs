namespace Trel.Engine;

/// <summary>An object of a scene: a place in the world with components on it and children under it.</summary>
public sealed partial class Node : EngineObject
{
    private readonly List<Node> children = [];
    private bool active = true;

    /// <summary>Makes a node. Within a recipe it stays inert until the recipe ends; elsewhere it is live at once.</summary>
    public Node(string name, Node? parent = null)
    {
        Name = name;
        if (parent is not null)
            SetParent(parent, keepWorld: false);
        else if (!Workbench.Take(this))
            Enter(Scenes.Active);
    }

    public string Name { get; set; }

    public string Tag { get; init; } = "";

    /// <summary>The layer, from 0 to 31, by which physics filters and finds the node's shapes.</summary>
    public int Layer
    {
        get;
        init => field = value is >= 0 and < LayerMask.LayerCount ? value : throw new ArgumentOutOfRangeException(nameof(value));
    }

    /// <summary>The scene that the node lives in; none while it is being built, and for a template.</summary>
    public Scene? Scene { get; private set; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    /// <summary>The node's own switch. See <see cref="IsActive"/> for whether it really runs.</summary>
    public bool Active
    {
        get => active;
        set
        {
            ThrowIfDestroyed();
            active = value;
            RefreshActivity();
        }
    }

    /// <summary>Whether the node is in a scene and switched on, as are all the nodes above it.</summary>
    public bool IsActive { get; private set; }

    /// <summary>The function that built this node, when it is the root of a template.</summary>
    internal Func<Node>? Recipe { get; set; }

    /// <summary>Moves the node under another, as its last child, or to the top of its scene.</summary>
    /// <param name="keepWorld">Whether it stays where it is in the world, rather than keeping its local pose.</param>
    public void SetParent(Node? parent, bool keepWorld = true)
    {
        ThrowIfDestroyed();
        parent?.ThrowIfDestroyed();
        if (parent == Parent)
            return;
        if (Recipe is not null)
            throw new InvalidOperationException($"\"{Name}\" is a template. Instantiate it, and place the instance.");
        if (parent is not null && (parent.IsWithin(this) || Scene is not null && parent.Scene is null))
            throw new InvalidOperationException($"\"{Name}\" cannot be a child of \"{parent.Name}\".");

        var before = keepWorld ? Pose : default;
        Detach();
        Parent = parent;
        (parent?.children ?? Scene?.RootList)?.Add(this);
        Rect?.Resolve();
        if (keepWorld)
            Pose = before;
        else
            MarkMoved();

        JoinScene(parent?.Scene ?? Scene);
        RefreshActivity();
        if (IsActive)
            Tell(static component => component.OnReparented());
    }

    /// <summary>Puts the node at that place among its siblings. On a canvas, later siblings are drawn on top.</summary>
    public void SetSiblingIndex(int index)
    {
        if ((Parent?.children ?? Scene?.RootList) is not { } siblings)
            return;
        siblings.Remove(this);
        siblings.Insert(Math.Clamp(index, 0, siblings.Count), this);
    }

    /// <summary>Whether this is that node, or lies anywhere under it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>The descendant at a path of names such as "Look/Shine"; the empty path is this node.</summary>
    public Node? Find(ReadOnlySpan<char> path)
    {
        if (path.IsEmpty)
            return this;

        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in children)
        {
            if (name.SequenceEqual(child.Name))
                return slash < 0 ? child : child.Find(path[(slash + 1)..]);
        }

        return null;
    }

    /// <summary>Makes the node a root that no scene load destroys.</summary>
    public void KeepAcrossLoads()
    {
        if (Scene is null)
            throw new InvalidOperationException($"\"{Name}\" is not in a scene yet.");
        SetParent(null);
        Enter(Scenes.Persistent);
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    /// <summary>Makes the node a root of that scene, which brings a newly built one to life.</summary>
    internal void Enter(Scene scene)
    {
        Place(scene);
        RefreshActivity();
    }

    /// <summary>The first half of <see cref="Enter"/>: a scene places all its roots before it wakes any.</summary>
    internal void Place(Scene scene)
    {
        Detach();
        scene.RootList.Add(this);
        JoinScene(scene);
    }

    private void Detach() => (Parent?.children ?? Scene?.RootList)?.Remove(this);

    private void JoinScene(Scene? scene)
    {
        if (Scene == scene)
            return;
        Scene = scene;
        foreach (var child in children)
            child.JoinScene(scene);
    }

    private void ThrowIfDestroyed()
    {
        if (IsDestroyed)
            throw new DestroyedException(Name);
    }
}
