namespace Trel.Engine;

public sealed partial class Node
{
    private static readonly SpareLists<Component> ComponentLists = new();
    private static readonly SpareLists<Node> NodeLists = new();

    private bool isDying;

    /// <summary>Whether <see cref="Destroy"/> or <see cref="DestroyAfter"/> has been called on this very node.</summary>
    public bool AwaitsDestruction { get; private set; }

    /// <summary>Destroys the node and everything under it when this frame ends.</summary>
    public void Destroy() => DestroyAfter(0);

    /// <summary>Destroys the node and everything under it after that many scaled seconds.</summary>
    public void DestroyAfter(float seconds)
    {
        AwaitsDestruction = true;
        Graveyard.Add(this, seconds);
    }

    /// <summary>Destroys the node and everything under it before returning.</summary>
    public void DestroyNow()
    {
        if (!IsDestroyed && !isDying)
            DestroyTogether([this]);
    }

    /// <summary>Destroys trees as one, so that every destruction hook can still reach all of them.</summary>
    internal static void DestroyTogether(ReadOnlySpan<Node> roots)
    {
        var doomed = NodeLists.Borrow();
        foreach (var root in roots)
            root.Doom(doomed);

        var affected = ComponentLists.Borrow();
        foreach (var node in doomed)
            affected.AddRange(node.components);
        foreach (var component in affected)
            component.Refresh();
        foreach (var component in affected)
            component.AnnounceDestruction();
        ComponentLists.Return(affected);

        foreach (var node in doomed)
            node.Bury();
        NodeLists.Return(doomed);
    }

    /// <summary>Calls something on every component of the tree, in hierarchy order, however the calls change the tree.</summary>
    internal void Tell(Action<Component> message)
    {
        var listeners = ComponentLists.Borrow();
        CollectTree(listeners, includeInactive: true);
        foreach (var component in listeners)
        {
            if (component.Exists())
                message(component);
        }

        ComponentLists.Return(listeners);
    }

    internal void RefreshActivity()
    {
        if (SettleActivity())
            Tell(static component => component.Refresh());
    }

    /// <summary>Brings <see cref="IsActive"/> up to date for the tree, without running any hook.</summary>
    /// <returns>Whether it changed.</returns>
    internal bool SettleActivity()
    {
        var shouldRun = active && !isDying && (Parent?.IsActive ?? Scene is not null);
        if (shouldRun == IsActive)
            return false;

        IsActive = shouldRun;
        foreach (var child in children)
            child.SettleActivity();
        return true;
    }

    private void Doom(List<Node> doomed)
    {
        if (isDying)
            return;
        (isDying, IsActive) = (true, false);
        doomed.Add(this);
        foreach (var child in children)
            child.Doom(doomed);
    }

    private void Bury()
    {
        // A destruction hook may have put new children here.
        for (var i = children.Count - 1; i >= 0; i--)
        {
            if (i < children.Count)
                children[i].DestroyNow();
        }

        if (Parent is not { IsDestroyed: true })
            Detach();
        foreach (var component in components)
            component.IsDestroyed = true;
        children.Clear();
        (IsDestroyed, staleness, Parent, Scene) = (true, Staleness.Moved, null, null);
    }
}
