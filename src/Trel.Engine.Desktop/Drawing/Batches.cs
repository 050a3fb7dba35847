namespace Trel.Engine.Desktop;

/// <summary>
/// Deals quads, as they come back to front, into as few draw calls as keep the picture the same. A quad joins the earliest
/// batch of its state that lies under nothing it touches, so a row of labelled buttons takes two calls, however long it is.
/// </summary>
/// <typeparam name="TState">What the quads of one draw call must share.</typeparam>
internal sealed class Batches<TState> where TState : IEquatable<TState>
{
    // What a batch covers is kept on a coarse grid over the screen, a bit for each cell.
    private const int Columns = 64;
    private const int Rows = 96;

    private readonly List<Batch> batches = [];

    public int Count { get; private set; }

    public TState this[int index] => batches[index].State;

    public void Clear() => Count = 0;

    /// <summary>Answers the batch in which a quad with those bounds, in screen units, is to be drawn.</summary>
    public int Place(TState state, in Rect bounds)
    {
        var (low, high) = (CellOf(bounds.Min), CellOf(bounds.Max));
        var columns = ulong.MaxValue << low.X & ulong.MaxValue >> (Columns - 1 - high.X);
        var rows = low.Y..(high.Y + 1);

        var chosen = Count;
        for (var i = Count - 1; i >= 0; i--)
        {
            if (batches[i].State.Equals(state))
                chosen = i;
            if (Touches(batches[i].Covered.AsSpan(rows), columns))
                break;
        }

        if (chosen == Count)
            Open(state);
        foreach (ref var row in batches[chosen].Covered.AsSpan(rows))
            row |= columns;
        return chosen;
    }

    private static Int2 CellOf(Vector2 point) => new(
        Math.Clamp((int)(point.X * Columns / Screen.Width), 0, Columns - 1),
        Math.Clamp((int)(point.Y * Rows / Screen.Height), 0, Rows - 1));

    private static bool Touches(ReadOnlySpan<ulong> rows, ulong columns)
    {
        foreach (var row in rows)
        {
            if ((row & columns) != 0)
                return true;
        }

        return false;
    }

    private void Open(TState state)
    {
        if (Count == batches.Count)
            batches.Add(new Batch(state, new ulong[Rows]));
        batches[Count] = batches[Count] with { State = state };
        Array.Clear(batches[Count++].Covered);
    }

    private readonly record struct Batch(TState State, ulong[] Covered);
}
