namespace Trel.Engine;

/// <summary>Things to step in the order they were added. What a step adds waits for the next run.</summary>
internal sealed class WorkList<T>
{
    private readonly List<T> items = [];

    public int Count => items.Count;

    public void Add(T item) => items.Add(item);

    public void Clear() => items.Clear();

    /// <param name="step">Answers whether the item stays on the list.</param>
    public void Run(Func<T, bool> step) => Run(step, static (item, step) => step(item));

    /// <inheritdoc cref="Run(Func{T, bool})"/>
    public void Run<TState>(TState state, Func<T, TState, bool> step)
    {
        var (count, kept) = (items.Count, 0);
        for (var i = 0; i < count; i++)
        {
            var item = items[i];
            if (step(item, state) && kept++ != i)
                items[kept - 1] = item;
        }

        items.RemoveRange(kept, count - kept);
    }
}
