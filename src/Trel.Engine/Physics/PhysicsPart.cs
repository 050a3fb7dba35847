namespace Trel.Engine;

/// <summary>A component with a counterpart in the physics library, which is brought up to date before the next step.</summary>
public abstract class PhysicsPart : Component
{
    private bool hasChanged;

    private protected PhysicsPart() { }

    internal void Invalidate()
    {
        if (hasChanged || !IsActive)
            return;
        hasChanged = true;
        Physics.Simulation.SyncBeforeNextStep(this);
    }

    internal void SyncIfChanged()
    {
        if (!hasChanged)
            return;
        hasChanged = false;
        if (IsActive)
            Sync();
    }

    /// <summary>Takes the counterpart out of the world. If the part is still active, it is made anew.</summary>
    internal abstract void Release();

    internal override void OnReparented() => Invalidate();

    protected override void OnEnable() => Invalidate();

    protected override void OnDisable() => Release();

    /// <summary>The active body on a node or nearest above it, ready for use.</summary>
    private protected static Body? BodyAt(Node? node)
    {
        for (; node is not null; node = node.Parent)
        {
            if (node.Get<Body>() is { IsActive: true } body)
            {
                body.SyncIfChanged();
                return body;
            }
        }

        return null;
    }

    private protected abstract void Sync();

    // Through the value's own Equals: the default comparer of an enum boxes in a published build until it is compiled again.
    private protected void Change<T>(ref T setting, T value) where T : IEquatable<T>
    {
        if (setting.Equals(value))
            return;
        setting = value;
        Invalidate();
    }
}
