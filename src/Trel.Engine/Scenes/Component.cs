namespace Trel.Engine;

/// <summary>A piece of behaviour on a node. The engine calls the hooks that a class overrides.</summary>
public abstract partial class Component : EngineObject
{
    private Node? node;
    private Phase phase;
    private bool enabled = true;

    private enum Phase
    {
        Building,
        Built,
        Creating,
        Created,
        Ended,
    }

    public Node Node => node ?? throw new InvalidOperationException($"This {GetType().Name} has not been added to a node.");

    /// <summary>The name of the component's node.</summary>
    public string Name => Node.Name;

    /// <summary>The component's own switch. See <see cref="IsActive"/> for whether it really runs.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (IsAttached)
                Refresh();
        }
    }

    /// <summary>Whether the component is enabled on an active node, and so gets its callbacks.</summary>
    public bool IsActive { get; private set; }

    /// <summary>False only while the component's initializer runs, before it is added to a node.</summary>
    internal bool IsAttached => node is not null;

    /// <summary>Runs the creation hook ahead of its turn, for an earlier hook that needs this component ready.</summary>
    public void EnsureCreated() => Refresh();

    /// <summary>Destroys the component, but not its node, when this frame ends.</summary>
    public void DestroyComponent() => Graveyard.Add(this, delay: 0);

    public override string ToString() => $"{node} ({GetType().Name})";

    internal void AttachTo(Node owner) =>
        node = node is null ? owner : throw new InvalidOperationException($"{this} is on a node already.");

    internal void FinishBuilding()
    {
        if (phase != Phase.Building)
            return;
        phase = Phase.Built;
        OnBuilt();
    }

    /// <summary>Runs whichever of creation, enabling and disabling is due.</summary>
    internal void Refresh()
    {
        if (phase < Phase.Creating && Node.IsActive)
            Create();
        if (!Node.IsActive)
            StopAllRoutines();

        var shouldRun = phase == Phase.Created && enabled && Node.IsActive;
        if (shouldRun == IsActive)
            return;

        IsActive = shouldRun;
        if (shouldRun)
        {
            Callbacks.Enrol(this);
            Log.Guard(static component => component.OnEnable(), this);
        }
        else
        {
            Log.Guard(static component => component.OnDisable(), this);
        }
    }

    internal void AnnounceDestruction()
    {
        var wasCreated = phase is Phase.Creating or Phase.Created;
        phase = Phase.Ended;
        Refresh();
        StopAllRoutines();
        if (wasCreated)
            Log.Guard(static component => component.OnDestroy(), this);
    }

    private void Create()
    {
        FinishBuilding();
        phase = Phase.Creating;

        // Half a set-up would only fail again on every frame.
        if (!Log.Guard(static component => component.OnCreate(), this))
            enabled = false;
        if (phase == Phase.Creating)
            phase = Phase.Created;
    }
}
