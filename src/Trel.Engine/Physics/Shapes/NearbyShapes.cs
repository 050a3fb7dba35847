namespace Trel.Engine;

using System.Runtime.InteropServices;

/// <summary>
/// Answers many short rays cast about one place, each as <see cref="Physics.Raycast"/> would, from the shapes found round that
/// place once: as when every part of a container asks, every step, whether a wall stands between it and the middle. The
/// shapes are found again when any shape of those layers has changed since, or a ray reaches out of the circle searched.
/// </summary>
public sealed class NearbyShapes
{
    // A search reaches this much further than the rays before it needed, so that the next ones, if a little longer, fall inside.
    private const float Room = 1.25f;

    // Widens a search a little, so that rounding never loses a shape that a ray's own search would have found.
    private const float Slack = 1.001f;

    private readonly List<ShapeIndex.Entry> found = [];
    private ShapeIndex? index;
    private LayerMask layers;
    private ulong changes;
    private Vector2 centre;
    private float radius = float.NaN;

    // How far from the gathering place the rays since the last change have reached.
    private float widest;

    /// <summary>The first shape of those layers along a ray; <paramref name="around"/> is where the rays gather.</summary>
    public RayHit? Raycast(Vector2 origin, Vector2 direction, float distance, LayerMask layers, Vector2 around)
    {
        var ray = new RaySegment(origin, direction, distance);
        var (middle, half) = (ray.Middle, ray.Length / 2);
        var shapes = Physics.Simulation.Shapes;
        var changed = shapes != index || layers != this.layers || shapes.ChangesIn(layers) != changes;
        var need = Vector2.Distance(middle, around) + half;
        if (changed || !(Vector2.Distance(middle, centre) + half <= radius))
        {
            (index, this.layers, centre, radius) = (shapes, layers, around, Room * (need > widest ? need : widest));
            found.Clear();
            found.AddRange(shapes.Near(centre, radius * Slack, layers));
            changes = shapes.ChangesIn(layers);
            if (changed)
                widest = 0;
        }

        // A ray that has lost its place finds nothing, and must not spoil the searches of the others.
        if (need > widest)
            widest = need;
        return ray.FirstHit(CollectionsMarshal.AsSpan(found));
    }
}
