/*
 * Answers point and ray queries on a turned rectangle by turning the query into the box's own
 * axes, where each axis can be tested alone. Both take the centre from the bounds they are given,
 * but size and rotation from the node. Resizing an active box marks it as changed, so that the
 * index and the library's shape follow.
 */
namespace Trel.Engine;

using nkast.Aether.Physics2D.Collision.Shapes;
using NativeShape = nkast.Aether.Physics2D.Collision.Shapes.Shape;
using PolygonTools = nkast.Aether.Physics2D.Common.PolygonTools;

/// <summary>A rectangle that turns with its node.</summary>
public sealed class BoxShape : Shape
{
    /// <summary>In the node's own units.</summary>
    public Vector2 Size
    {
        get;
        set
        {
            field = value;
            MarkChanged();
        }
    } = Vector2.One;

    internal override float Reach => HalfSize.Length();

    private protected override Vector2 HalfSize => Vector2.Max(Vector2.Abs(Size * Node.Scale.XY()) / 2, new Vector2(Smallest));

    internal override float DistanceTo(Vector2 point, in Bounds bounds) =>
        Vector2.Max(Vector2.Abs(Unturn(point - bounds.Centre)) - HalfSize, Vector2.Zero).Length();

    internal override float? DistanceAlong(Vector2 origin, Vector2 direction, in Bounds bounds)
    {
        var (start, heading, half) = (Unturn(origin - bounds.Centre), Unturn(direction), HalfSize);
        // Starting at 0 makes a ray from inside hit at once, and rejects a box behind it, whose
        // leave is negative.
        var (enter, leave) = (0f, float.PositiveInfinity);
        for (var axis = 0; axis < 2; axis++)
        {
            if (heading[axis] == 0)
            {
                if (MathF.Abs(start[axis]) > half[axis])
                    return null;
                continue;
            }

            // With half 1, start -3 and heading 1, the ray is between these two sides from 2 to 4.
            var (a, b) = ((-half[axis] - start[axis]) / heading[axis], (half[axis] - start[axis]) / heading[axis]);
            (enter, leave) = (MathF.Max(enter, MathF.Min(a, b)), MathF.Min(leave, MathF.Max(a, b)));
        }

        return enter <= leave ? enter : null;
    }

    private protected override NativeShape Build(in Placement placement)
    {
        var (centre, radians, half) = placement;
        return new PolygonShape(PolygonTools.CreateRectangle(half.X, half.Y, centre.ToNative(), radians), density: 1);
    }

    private Vector2 Unturn(Vector2 vector) => Vector2.Transform(vector, Quaternion.Conjugate(Node.Rotation));
}
