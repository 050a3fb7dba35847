namespace Trel.Engine;

using System.Runtime.InteropServices;

/// <summary>
/// The active shapes by layer, each with its bounding circle. A query names few layers, and finds the shapes of each by their
/// height, which stays quick however many holders a board piles up.
/// </summary>
internal sealed class ShapeIndex
{
    private readonly Layer[] layers = [.. Enumerable.Range(0, LayerMask.LayerCount).Select(_ => new Layer())];
    private readonly List<Entry> found = [];
    private readonly List<int> hits = [];
    private readonly ulong[] changes = new ulong[LayerMask.LayerCount];
    private uint occupied;
    private uint stale;

    public void Add(Shape shape)
    {
        layers[shape.Node.Layer].Add(shape);
        occupied |= 1u << shape.Node.Layer;
        stale |= 1u << shape.Node.Layer;
        changes[shape.Node.Layer]++;
    }

    public void Remove(Shape shape)
    {
        if (layers[shape.Node.Layer].Remove(shape))
            stale |= 1u << shape.Node.Layer;
        changes[shape.Node.Layer]++;
    }

    /// <summary>Notes a shape that has moved or changed its size. A few of them are put right one by one.</summary>
    public void MarkMoved(Shape shape)
    {
        var number = shape.Node.Layer;
        if ((stale >> number & 1) == 0 && !layers[number].NoteMoved(shape))
            stale |= 1u << number;
        changes[number]++;
    }

    public void MarkAllMoved()
    {
        stale = uint.MaxValue;
        foreach (ref var count in changes.AsSpan())
            count++;
    }

    /// <summary>A count that grows whenever a shape of those layers comes, goes, moves or changes its size.</summary>
    public ulong ChangesIn(LayerMask mask)
    {
        var sum = 0ul;
        for (var rest = mask.Bits; rest != 0; rest &= rest - 1)
            sum += changes[BitOperations.TrailingZeroCount(rest)];
        return sum;
    }

    /// <summary>The shapes that might touch a circle, by layer and then by age. The answer is good until the next query.</summary>
    public ReadOnlySpan<Entry> Near(Vector2 centre, float radius, LayerMask mask)
    {
        found.Clear();
        for (var rest = mask.Bits & occupied; rest != 0; rest &= rest - 1)
        {
            var layer = Measured(BitOperations.TrailingZeroCount(rest));
            layer.FindNear(centre, radius, hits);
            foreach (var index in CollectionsMarshal.AsSpan(hits))
                found.Add(layer.Entries[index]);
        }

        return CollectionsMarshal.AsSpan(found);
    }

    private Layer Measured(int number)
    {
        var layer = layers[number];
        if ((stale >> number & 1) != 0)
        {
            layer.Measure();
            stale &= ~(1u << number);
        }
        else
        {
            layer.MeasureMoved();
        }

        return layer;
    }

    /// <summary>A shape and where it stood when its layer was last measured, which a query answers with.</summary>
    internal readonly record struct Entry(Shape Shape, Bounds Bounds = default);

    /// <summary>The shapes of one layer in the order that they came, and the same shapes sorted by the height of their middle.</summary>
    private sealed class Layer
    {
        // Widens the band of heights searched, so that rounding never loses a shape that the exact test would take.
        private const float Slack = 1.001f;
        private const float LeastSlack = 1e-4f;

        // Past this many moved shapes, measuring them all again is the quicker way.
        private const int MostMoved = 16;

        // Past this many places moved by each shape on average, sorting afresh is the quicker way.
        private const int MostShiftsEach = 4;

        private readonly List<Shape> moved = [];
        private float[] heights = [];
        private int[] byHeight = [];
        private float[] heightsByAge = [];
        private float largestRadius;

        // How many of the entries, from the first, have their place in the order by height. Those that came since are not
        // yet measured, and go in at the next measure.
        private int ordered;

        public List<Entry> Entries { get; } = [];

        public void Add(Shape shape) => Entries.Add(new Entry(shape));

        public bool Remove(Shape shape)
        {
            var index = IndexOf(CollectionsMarshal.AsSpan(Entries), shape);
            if (index < 0)
                return false;

            Entries.RemoveAt(index);
            if (index < ordered)
            {
                // The heights are all measured again before the next query; only the order matters.
                var at = Array.IndexOf(byHeight, index, 0, ordered);
                ordered--;
                Array.Copy(byHeight, at + 1, byHeight, at, ordered - at);
                foreach (ref var later in byHeight.AsSpan(0, ordered))
                {
                    if (later > index)
                        later--;
                }
            }

            return true;
        }

        /// <summary>Answers whether the shape will be measured again on its own, without the rest of the layer.</summary>
        public bool NoteMoved(Shape shape)
        {
            if (moved.Count == MostMoved)
                return false;
            if (!moved.Contains(shape))
                moved.Add(shape);
            return true;
        }

        public void Measure()
        {
            moved.Clear();
            var entries = CollectionsMarshal.AsSpan(Entries);
            if (heights.Length < entries.Length)
            {
                Array.Resize(ref heights, Entries.Capacity);
                Array.Resize(ref byHeight, Entries.Capacity);
                Array.Resize(ref heightsByAge, Entries.Capacity);
            }

            // The shapes are measured in the order that they came, which is the quicker to go through, and then their
            // heights are laid out in the last order by height.
            largestRadius = 0;
            for (var i = 0; i < entries.Length; i++)
            {
                heightsByAge[i] = Remeasure(entries, i);
                largestRadius = MathF.Max(largestRadius, entries[i].Bounds.Radius);
            }

            for (var i = 0; i < entries.Length; i++)
            {
                var index = i < ordered ? byHeight[i] : i;
                (heights[i], byHeight[i]) = (heightsByAge[index], index);
            }

            if (ordered == 0 || !TrySortNearlySorted(entries.Length))
                Array.Sort(heights, byHeight, 0, entries.Length);
            ordered = entries.Length;
        }

        /// <summary>Measures the shapes that moved since the layer was last measured, and moves each to its place by height.</summary>
        public void MeasureMoved()
        {
            var entries = CollectionsMarshal.AsSpan(Entries);
            foreach (var shape in CollectionsMarshal.AsSpan(moved))
            {
                var index = IndexOf(entries, shape);
                if (index < 0)
                {
                    Measure();
                    return;
                }

                var height = Remeasure(entries, index);
                largestRadius = MathF.Max(largestRadius, entries[index].Bounds.Radius);

                var at = Array.IndexOf(byHeight, index, 0, entries.Length);
                for (; at > 0 && heights[at - 1] > height; at--)
                    (heights[at], byHeight[at]) = (heights[at - 1], byHeight[at - 1]);
                for (; at < entries.Length - 1 && heights[at + 1] < height; at++)
                    (heights[at], byHeight[at]) = (heights[at + 1], byHeight[at + 1]);
                (heights[at], byHeight[at]) = (height, index);
            }

            moved.Clear();
        }

        /// <summary>Answers the places in <see cref="Entries"/> of the shapes whose bounding circle meets the circle, in order.</summary>
        public void FindNear(Vector2 centre, float radius, List<int> near)
        {
            near.Clear();
            var entries = CollectionsMarshal.AsSpan(Entries);
            var band = (radius + largestRadius) * Slack + LeastSlack;
            for (var i = FirstAtOrAbove(centre.Y - band, entries.Length); i < entries.Length && heights[i] <= centre.Y + band; i++)
            {
                if (entries[byHeight[i]].Bounds.Meets(centre, radius))
                    near.Add(byHeight[i]);
            }

            if (near.Count > 1)
                near.Sort();
        }

        /// <summary>
        /// Sorts the heights when they are still in the order of the last measure but for a few, as after a step of physics
        /// or when a few shapes have come. Answers false, half done, when they have moved too far for that.
        /// </summary>
        private bool TrySortNearlySorted(int count)
        {
            var shiftsLeft = MostShiftsEach * count;
            for (var i = 1; i < count; i++)
            {
                var (height, index, at) = (heights[i], byHeight[i], i);
                for (; at > 0 && heights[at - 1] > height; at--)
                    (heights[at], byHeight[at]) = (heights[at - 1], byHeight[at - 1]);
                (heights[at], byHeight[at]) = (height, index);
                shiftsLeft -= i - at;
                if (shiftsLeft < 0)
                    return false;
            }

            return true;
        }

        /// <summary>Takes the shape's bounding circle afresh, and answers the height that it is sorted by.</summary>
        private static float Remeasure(Span<Entry> entries, int index)
        {
            var shape = entries[index].Shape;
            entries[index] = new Entry(shape, new Bounds(shape.Node.Position.XY(), shape.Reach));

            // A shape that has lost its place is never found, and must not stand in the way of the others.
            var height = entries[index].Bounds.Centre.Y;
            return float.IsNaN(height) ? float.PositiveInfinity : height;
        }

        private static int IndexOf(Span<Entry> entries, Shape shape)
        {
            for (var i = 0; i < entries.Length; i++)
            {
                if (entries[i].Shape == shape)
                    return i;
            }

            return -1;
        }

        private int FirstAtOrAbove(float height, int count)
        {
            var (low, high) = (0, count);
            while (low < high)
            {
                var middle = (low + high) / 2;
                if (heights[middle] < height)
                    low = middle + 1;
                else
                    high = middle;
            }

            return low;
        }
    }
}
