namespace Trel.Engine;

using System.Runtime.InteropServices;

/// <summary>
/// The active shapes by layer, each with its bounding circle. A query names few layers and a layer holds few shapes, so
/// running down a packed list beats walking the library's tree of all of them.
/// </summary>
internal sealed class ShapeIndex
{
    private readonly List<Entry>[] layers = [.. Enumerable.Range(0, LayerMask.LayerCount).Select(_ => new List<Entry>())];
    private readonly List<Shape> found = [];
    private uint occupied;
    private uint stale;

    public void Add(Shape shape)
    {
        layers[shape.Node.Layer].Add(new Entry(shape));
        occupied |= 1u << shape.Node.Layer;
        MarkMoved(shape);
    }

    public void Remove(Shape shape)
    {
        var layer = layers[shape.Node.Layer];
        for (var i = 0; i < layer.Count; i++)
        {
            if (layer[i].Shape == shape)
            {
                layer.RemoveAt(i);
                return;
            }
        }
    }

    public void MarkMoved(Shape shape) => stale |= 1u << shape.Node.Layer;

    public void MarkAllMoved() => stale = uint.MaxValue;

    /// <summary>The shapes that might touch a circle. The answer is good until the next query.</summary>
    public ReadOnlySpan<Shape> Near(Vector2 centre, float radius, LayerMask mask)
    {
        found.Clear();
        for (var rest = mask.Bits & occupied; rest != 0; rest &= rest - 1)
        {
            foreach (ref readonly var entry in Measured(BitOperations.TrailingZeroCount(rest)))
            {
                var reach = entry.Radius + radius;
                if (Vector2.DistanceSquared(entry.Centre, centre) <= reach * reach)
                    found.Add(entry.Shape);
            }
        }

        return CollectionsMarshal.AsSpan(found);
    }

    private ReadOnlySpan<Entry> Measured(int layer)
    {
        var entries = CollectionsMarshal.AsSpan(layers[layer]);
        if ((stale >> layer & 1) != 0)
        {
            foreach (ref var entry in entries)
                entry = new Entry(entry.Shape, entry.Shape.Node.Position.XY(), entry.Shape.Reach);
            stale &= ~(1u << layer);
        }

        return entries;
    }

    private readonly record struct Entry(Shape Shape, Vector2 Centre = default, float Radius = 0);
}
