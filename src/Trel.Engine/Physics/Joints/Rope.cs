namespace Trel.Engine;

using nkast.Aether.Physics2D.Dynamics.Joints;
using NativeBody = nkast.Aether.Physics2D.Dynamics.Body;
using NativeJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;

/// <summary>A joint that keeps its node within a distance of another, and is slack any closer.</summary>
public sealed class Rope : Joint
{
    /// <summary>In world units.</summary>
    public required float Length { get; init; }

    private protected override NativeJoint Build(NativeBody own, NativeBody other) =>
        new RopeJoint(own, other, Node.Position.XY().ToNative(), To.Position.XY().ToNative(), useWorldCoordinates: true)
        {
            MaxLength = Length,
        };
}
