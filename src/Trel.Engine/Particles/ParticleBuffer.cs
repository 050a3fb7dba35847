/*
 * Keeps the living packed at the front of a pooled array that doubles when full. Copies of this
 * struct would share that array, so one owner must hold it and release it.
 */
namespace Trel.Engine;

using System.Buffers;

/// <summary>An emitter's particles, oldest first, in rented memory: most effects are made, played once and destroyed.</summary>
internal struct ParticleBuffer()
{
    private const int SmallestRent = 32;

    private Particle[] items = [];

    public int Count { get; private set; }

    public readonly ReadOnlySpan<Particle> Alive => items.AsSpan(0, Count);

    public void Add(in Particle particle)
    {
        if (Count == items.Length)
        {
            var larger = ArrayPool<Particle>.Shared.Rent(Math.Max(SmallestRent, 2 * Count));
            Alive.CopyTo(larger);
            Replace(larger);
        }

        items[Count++] = particle;
    }

    public void Advance(float seconds, float drag)
    {
        var (damping, kept) = (MathF.Exp(-drag * seconds), 0);
        foreach (ref var particle in items.AsSpan(0, Count))
        {
            // Survivors move down in order; the write index never passes the read one, so no
            // unread particle is overwritten.
            if (particle.Advance(seconds, damping))
                items[kept++] = particle;
        }

        Count = kept;
    }

    /// <summary>Drops every particle and hands the memory back.</summary>
    public void Release()
    {
        Count = 0;
        Replace([]);
    }

    private void Replace(Particle[] next)
    {
        // The empty array was never rented, so it must not go to the pool.
        if (items.Length > 0)
            ArrayPool<Particle>.Shared.Return(items);
        items = next;
    }
}
