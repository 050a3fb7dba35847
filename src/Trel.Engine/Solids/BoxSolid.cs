/*
 * Narrows one interval of travel along the ray, axis by axis, to the stretch where the swept box,
 * a point in a raycast, overlaps this turned one, and answers its start.
 */
namespace Trel.Engine;

/// <summary>A box that turns and scales with its node.</summary>
public sealed class BoxSolid : Solid
{
    public Vector3 Size { get; set; } = Vector3.One;

    internal override float? DistanceAlong(in Ray ray, Vector3 halfExtents)
    {
        var pose = Node.Pose;
        var half = Vector3.Abs(Size * pose.Scale) / 2;
        var offset = ray.Origin - pose.ToWorld(Centre);
        var toLocal = Quaternion.Conjugate(pose.Rotation);

        // Two boxes touch just while their shadows overlap on each one's axes and on every axis square to a pair of them.
        ReadOnlySpan<Vector3> units = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];
        var (enter, leave) = (0f, float.PositiveInfinity);
        foreach (var unit in units)
        {
            var own = Vector3.Transform(unit, pose.Rotation);
            foreach (var candidate in (ReadOnlySpan<Vector3>)[unit, own, Cross(own, 0), Cross(own, 1), Cross(own, 2)])
            {
                // Parallel edges cross to zero; whether that normalises to zero or NaN, both
                // comparisons below fail and the axis excludes nothing.
                var axis = candidate.Normalized();
                // The half size runs along the box's own axes, so the axis is turned into its
                // frame first.
                var reach = Shadow(halfExtents, axis) + Shadow(half, Vector3.Transform(axis, toLocal));
                var (start, speed) = (Vector3.Dot(offset, axis), Vector3.Dot(ray.Direction, axis));
                if (MathF.Abs(speed) > Negligible)
                {
                    // A point at x = -5 moving along +X towards a unit box at the origin has reach
                    // 0.5, giving 4.5 to 5.5.
                    var (middle, spread) = (-start / speed, reach / MathF.Abs(speed));
                    (enter, leave) = (MathF.Max(enter, middle - spread), MathF.Min(leave, middle + spread));
                }
                else if (MathF.Abs(start) > reach)
                {
                    return null;
                }
            }
        }

        // As enter began at 0, a start inside answers 0, and a box wholly behind leaves below 0
        // and answers null.
        return enter <= leave ? enter : null;
    }

    private static Vector3 Cross(Vector3 edge, int worldAxis) => Vector3.Cross(edge, Vector3.Zero.WithElement(worldAxis, 1));

    private static float Shadow(Vector3 halfExtents, Vector3 axis) => Vector3.Dot(halfExtents, Vector3.Abs(axis));
}
