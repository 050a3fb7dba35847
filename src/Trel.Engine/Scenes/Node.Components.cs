namespace Trel.Engine;

public sealed partial class Node
{
    private readonly List<Component> components = [];

    // Only the physics parts hear of moves, and most nodes have none.
    private int physicsParts;

    /// <summary>The node's rectangle, if it is part of a user interface.</summary>
    public UiRect? Rect { get; private set; }

    internal List<Component> Components => components;

    /// <summary>Puts a component on the node. On a live node its creation hook runs before this returns.</summary>
    public T Add<T>(T component) where T : Component
    {
        ThrowIfDestroyed();
        component.AttachTo(this);
        components.Add(component);
        if (component is PhysicsPart)
            physicsParts++;
        if (component is UiRect rect)
        {
            Rect = Rect is null ? rect : throw new InvalidOperationException($"\"{Name}\" has a rectangle already.");
            rect.Resolve();
        }

        if (Scene is not null)
        {
            component.FinishBuilding();
            component.Refresh();
        }

        return component;
    }

    /// <inheritdoc cref="Add{T}(T)"/>
    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>The node's first component of that class or interface, if it has one.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>Like <see cref="Get{T}"/>, for a component that must be there.</summary>
    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"\"{this}\" has no {typeof(T).Name}.");

    /// <summary>The node's own components of that class or interface, in the order they were added.</summary>
    public List<T> GetAll<T>() where T : class => [.. components.OfType<T>()];

    /// <summary>The first match on this node or the nearest one above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The first match on this node or under it, depth first, passing over children that are switched off.</summary>
    public T? GetInTree<T>(bool includeInactive = false) where T : class
    {
        var match = Get<T>();
        for (var i = 0; match is null && i < children.Count; i++)
        {
            if (includeInactive || children[i].active)
                match = children[i].GetInTree<T>(includeInactive);
        }

        return match;
    }

    /// <summary>Every match on this node or under it, depth first, passing over children that are switched off.</summary>
    public List<T> GetAllInTree<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        CollectTree(found, includeInactive);
        return found;
    }

    /// <summary>Like <see cref="GetAllInTree{T}"/>, adding to a list that the caller keeps.</summary>
    public void CollectTree<T>(List<T> found, bool includeInactive = false) where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                found.Add(match);
        }

        foreach (var child in children)
        {
            if (includeInactive || child.active)
                child.CollectTree(found, includeInactive);
        }
    }

    internal void Remove(Component component)
    {
        if (components.Remove(component) && component is PhysicsPart)
            physicsParts--;
        if (component == Rect)
            Rect = null;
    }
}
