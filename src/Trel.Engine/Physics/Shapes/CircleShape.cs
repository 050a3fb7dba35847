/*
 * Answers point and ray queries on a disc from its signed distance to the rim, which is negative
 * inside. A ray from inside or on the rim hits at 0; any other is solved against the rim. The
 * library's circle is built from the placement, and is resized in place when that changes.
 */
namespace Trel.Engine;

using NativeCircle = nkast.Aether.Physics2D.Collision.Shapes.CircleShape;
using NativeShape = nkast.Aether.Physics2D.Collision.Shapes.Shape;

/// <summary>A disc.</summary>
public class CircleShape : Shape
{
    /// <summary>In the node's own units; the larger of its X and Y scales applies.</summary>
    public float Radius
    {
        get;
        set
        {
            field = value;
            MarkChanged();
        }
    } = 0.5f;

    internal override float Reach
    {
        get
        {
            var scale = Vector3.Abs(Node.Scale);
            return Radius * MathF.Max(scale.X, scale.Y);
        }
    }

    /// <summary>
    /// Only the library's circle is held to the smallest size; queries use the unclamped Reach.
    /// </summary>
    private protected override Vector2 HalfSize => new(MathF.Max(Reach, Smallest));

    internal override float DistanceTo(Vector2 point, in Bounds bounds) => MathF.Max(0, SignedDistanceTo(point, bounds));

    internal override float? DistanceAlong(Vector2 origin, Vector2 direction, in Bounds bounds) =>
        SignedDistanceTo(origin, bounds) <= 0 ? 0 : FirstCrossing(origin, direction, bounds);

    private protected override NativeShape? Build(in Placement placement) =>
        new NativeCircle(placement.HalfSize.X, density: 1) { Position = placement.Centre.ToNative() };

    private protected override bool TryRebuildInPlace(NativeShape shape, in Placement placement)
    {
        // The cast holds because Build makes this type. Changing it in place lets the fixture keep
        // its contacts.
        var circle = (NativeCircle)shape;
        (circle.Radius, circle.Position) = (placement.HalfSize.X, placement.Centre.ToNative());
        return true;
    }

    // A circle is its own bounding circle.
    private protected static float SignedDistanceTo(Vector2 point, in Bounds circle) =>
        Vector2.Distance(point, circle.Centre) - circle.Radius;

    /// <summary>How far along a ray it first crosses the rim, inwards or outwards.</summary>
    private protected static float? FirstCrossing(Vector2 origin, Vector2 direction, in Bounds circle)
    {
        var (toCentre, radius) = (circle.Centre - origin, circle.Radius);
        var closest = Vector2.Dot(toCentre, direction);
        // Pythagoras: the radius squared less the squared distance from the centre to the ray's
        // line. It is negative when the line misses.
        var halfChordSquared = radius * radius - (toCentre.LengthSquared() - closest * closest);
        if (halfChordSquared < 0 || direction == default)
            return null;

        var halfChord = MathF.Sqrt(halfChordSquared);
        // With radius 3, a centre 5 ahead gives 5 - 3 = 2, a start at the centre gives 0 + 3 = 3,
        // and a centre 5 behind gives none.
        return closest >= halfChord ? closest - halfChord : closest >= -halfChord ? closest + halfChord : null;
    }
}
