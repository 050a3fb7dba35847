namespace Trel.Engine;

using System.Runtime.InteropServices;

/// <summary>Puts everything visible in order, back to front, to draw it or to find what the pointer is on.</summary>
internal static class DrawQueue
{
    private static readonly List<(Visual Visual, DrawState State)> Entries = [];
    private static readonly List<SortKey> Order = [];
    private static DrawContext? context;

    public static void Draw(IPainter painter)
    {
        if (context?.Uses(painter) != true)
            context = new DrawContext(painter);

        context.Begin(Camera.Current?.Background ?? Color.Black);
        Screen.Window = painter.Window;
        foreach (var key in Collect(picking: false))
        {
            ref var entry = ref CollectionsMarshal.AsSpan(Entries)[key.Index];
            if (entry.State.Opacity <= 0)
                continue;
            context.Enter(entry.State);
            entry.Visual.Draw(context);
        }
    }

    /// <summary>The topmost visual that takes the pointer at a point of the screen.</summary>
    /// <param name="shieldsOnly">Whether to pass over the canvases that leave the world its presses.</param>
    public static Visual? Pick(Vector2 point, bool shieldsOnly = false) => Topmost(Collect(picking: true), point, shieldsOnly);

    /// <summary>Those of the items at whose point nothing takes the pointer, for the price of one <see cref="Pick"/>.</summary>
    public static List<T> Uncovered<T>(IEnumerable<T> items, Func<T, Vector2> pointOf)
    {
        Collect(picking: true);
        return [.. items.Where(item => Topmost(CollectionsMarshal.AsSpan(Order), pointOf(item), shieldsOnly: false) is null)];
    }

    public static void Reset()
    {
        Entries.Clear();
        context = null;
    }

    private static Visual? Topmost(Span<SortKey> order, Vector2 point, bool shieldsOnly)
    {
        for (var i = order.Length - 1; i >= 0; i--)
        {
            var (visual, state) = Entries[order[i].Index];
            if (shieldsOnly && state.Canvas is { ShieldsWorld: false })
                continue;
            if (state.Clip.Contains(point)
                && Matrix3x2.Invert(state.Transform, out var toLocal) && visual.Covers(Vector2.Transform(point, toLocal)))
            {
                return visual;
            }
        }

        return null;
    }

    private static Span<SortKey> Collect(bool picking)
    {
        Entries.Clear();
        Order.Clear();

        var view = Camera.Current?.View ?? Pose.Identity;
        var top = new DrawState(Pose.Identity, view, Opacity: 1, Screen.Bounds, Canvas: null, OnScreen: false, TakesPointer: true)
        {
            IsPicking = picking,
        };
        var world = Camera.Current?.Frame is { } frame ? frame.Frames(top) : top;
        for (var i = 0; i < Scenes.All.Count; i++)
        {
            var roots = Scenes.All[i].Roots;
            for (var j = 0; j < roots.Count; j++)
            {
                if (roots[j].IsActive)
                    Visit(roots[j], LiesOnScreen(roots[j]) ? top : world);
            }
        }

        var order = CollectionsMarshal.AsSpan(Order);
        order.Sort();
        return order;
    }

    private static bool LiesOnScreen(Node root) => root.Get<Canvas>() is { IsOnScreen: true };

    private static void VisitAll(IReadOnlyList<Node> nodes, in DrawState above)
    {
        for (var i = 0; i < nodes.Count; i++)
        {
            if (nodes[i].IsActive)
                Visit(nodes[i], above);
        }
    }

    private static void Visit(Node node, in DrawState above)
    {
        var state = above with { Pose = node.PoseUnder(above.Pose) };
        foreach (var component in node.Components)
        {
            if (component.IsActive && component is IDrawModifier modifier)
                state = modifier.Modify(state);
        }

        // A pick sorts only what can stop the pointer, which in the world is next to nothing.
        var picksOnly = state.IsPicking;
        foreach (var component in node.Components)
        {
            if (component is Visual { IsActive: true, IsBlank: false } visual
                && (!picksOnly || state.TakesPointer && visual.StopsPointer))
            {
                Enqueue(visual, state);
            }
        }

        VisitAll(node.Children, state);
    }

    private static void Enqueue(Visual visual, in DrawState state)
    {
        // On a canvas the hierarchy alone decides. Depth is rounded so that things level with each other never flicker.
        var depth = state.Canvas is null ? (int)MathF.Round(state.View.ToLocal(state.Pose.Position).Z * 256) : 0;
        Order.Add(new SortKey(state.OnScreen, state.Canvas?.Order ?? visual.Order, depth, Entries.Count));
        Entries.Add((visual, state));
    }

    private readonly record struct SortKey(bool OnScreen, int Order, int Depth, int Index) : IComparable<SortKey>
    {
        public int CompareTo(SortKey other) =>
            OnScreen != other.OnScreen ? OnScreen.CompareTo(other.OnScreen)
            : Order != other.Order ? Order.CompareTo(other.Order)
            : Depth != other.Depth ? other.Depth.CompareTo(Depth)
            : Index.CompareTo(other.Index);
    }
}
