namespace Trel.Engine;

using NativeBody = nkast.Aether.Physics2D.Dynamics.Body;
using NativeJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;

/// <summary>
/// Ties its node's body to another, with which it then does not collide, or to the world. It holds only while its own
/// body is dynamic, since a kinematic one would pin whatever it hangs on.
/// </summary>
public abstract class Joint : PhysicsPart
{
    private NativeJoint? native;
    private Body? own;
    private Body? other;

    private protected Joint() { }

    /// <summary>What it is tied to: the nearest body on or above that node or, with none, the world.</summary>
    public required Node To { get; init; }

    internal override void Release()
    {
        if (native is not null)
            Physics.Simulation.World.Remove(native);
        own?.Detach(this);
        other?.Detach(this);
        (native, own, other) = (null, null, null);
        Invalidate();
    }

    private protected abstract NativeJoint Build(NativeBody own, NativeBody other);

    private protected override void Sync()
    {
        var body = To.IsActive && BodyAt(Node) is { Kind: BodyKind.Dynamic } dynamic ? dynamic : null;
        var target = body is null ? null : BodyAt(To);
        if (body == own && target == other)
            return;

        if (native is not null)
            Release();
        if (body is null)
            return;

        (own, other, native) = (body, target, Build(body.Native, target?.Native ?? Physics.Simulation.Ground));
        native.CollideConnected = target is null;
        Physics.Simulation.World.Add(native);
        own.Attach(this);
        other?.Attach(this);
    }
}
