namespace Trel.Engine;

using nkast.Aether.Physics2D.Dynamics.Joints;
using NativeBody = nkast.Aether.Physics2D.Dynamics.Body;
using NativeJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;

/// <summary>A joint about which both sides turn freely.</summary>
public sealed class Hinge : Joint
{
    /// <summary>The pin, in this node's own coordinates.</summary>
    public Vector2 Pivot { get; init; }

    /// <summary>
    /// The pin in the coordinates of <see cref="Joint.To"/>; by default, wherever <see cref="Pivot"/> is when the hinge is made.
    /// </summary>
    public Vector2? OtherPivot { get; init; }

    private protected override NativeJoint Build(NativeBody own, NativeBody other)
    {
        var here = Node.Pose.ToWorld(Pivot.WithZ());
        var there = OtherPivot is { } pivot ? To.Pose.ToWorld(pivot.WithZ()) : here;
        return new RevoluteJoint(own, other, here.XY().ToNative(), there.XY().ToNative(), useWorldCoordinates: true);
    }
}
