namespace Trel.Engine;

using System.Collections;

/// <summary>The latest entries, oldest first. Older ones are forgotten, so that no length of play grows it.</summary>
internal sealed class Journal<T> : IReadOnlyList<T>
{
    private const int Capacity = 256;

    private readonly List<T> entries = [];

    public int Count => entries.Count;

    public T this[int index] => entries[index];

    public void Add(T entry)
    {
        if (entries.Count == Capacity)
            entries.RemoveAt(0);
        entries.Add(entry);
    }

    public void Clear() => entries.Clear();

    public IEnumerator<T> GetEnumerator() => entries.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
