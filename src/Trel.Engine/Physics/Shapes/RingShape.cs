namespace Trel.Engine;

using NativeShape = nkast.Aether.Physics2D.Collision.Shapes.Shape;

/// <summary>
/// The rim of a circle, for queries alone: a ray hits it only by crossing it. A wall this thin would hold nothing in, so
/// it collides with nothing; tie the contents with a <see cref="Rope"/>.
/// </summary>
public sealed class RingShape : CircleShape
{
    internal override float DistanceTo(Vector2 point, in Bounds bounds) => MathF.Abs(SignedDistanceTo(point, bounds));

    internal override float? DistanceAlong(Vector2 origin, Vector2 direction, in Bounds bounds) =>
        FirstCrossing(origin, direction, bounds);

    private protected override NativeShape? Build(in Placement placement) => null;

    private protected override void Sync() { }
}
