namespace Trel.Playtest;

using Trel.Orin;

/// <summary>Taps the holder whose cluster serves the locks best. It looks no further ahead than that one tap.</summary>
public sealed class CarefulBot : IBot
{
    // About how long the first and the last of a tap's pieces take to reach the locks, in seconds.
    private const float UsualFlight = 2;
    private const float LongestFlight = 3.5f;

    // What a piece is worth beside one that a coloured lock wants. Any piece makes room for better ones.
    private const float ForAnyColourLock = 0.4f;
    private const float ForLockedHolder = 0.2f;
    private const float ForRoom = 0.2f;

    /// <summary>What it expects each lock to show once the pieces under way have landed, and by when.</summary>
    private readonly Dictionary<object, (int Left, double By)> expected = [];

    private readonly DialWatch dials = new();

    /// <summary>The holder that it tapped last, and the locks that it expects that tap to serve.</summary>
    private (object Holder, List<object> Locks)? lastTap;

    public SeenHolder? Choose(BoardView view)
    {
        ForgetATapThatWasNotTaken(view);
        var locks = view.Locks
            .Select(seen => dials.Watch(seen, view.Time) with { Left = LeftOf(seen, view.Time) })
            .Where(static seen => seen.Left > 0)
            .ToList();

        // What is under way may be enough to break the chain, and then another tap would be wasted.
        if (!locks.Exists(static seen => seen.IsOnChain))
            return null;
        if (view.Holders.MaxBy(holder => Worth(holder.Haul(), locks)) is not { } best)
            return null;

        var haul = best.Haul();
        var served = locks.FindAll(seen => Served(seen, haul) > 0);
        foreach (var seen in served)
            expected[seen.Identity] = (seen.Left - Served(seen, haul), view.Time + LongestFlight);
        lastTap = (best.Identity, served.ConvertAll(static seen => seen.Identity));
        return best;
    }

    private static float Worth(Dictionary<PieceData, int> haul, List<SeenLock> locks) =>
        ForRoom * haul.Values.Sum() + locks.Sum(seen => Served(seen, haul) * seen switch
        {
            { IsOnChain: false } => ForLockedHolder,
            { Colour: null } => ForAnyColourLock,
            _ => 1,
        });

    private static int Served(SeenLock seen, Dictionary<PieceData, int> haul) =>
        Math.Min(seen.Left, seen.ColourAfter(UsualFlight) is { } colour ? haul.GetValueOrDefault(colour) : haul.Values.Sum());

    /// <summary>A tapped holder lights up at once. One that still looks plain took no tap, and sends nothing.</summary>
    private void ForgetATapThatWasNotTaken(BoardView view)
    {
        if (lastTap is var (holder, locks) && view.Holders.Any(seen => seen.Identity == holder))
            locks.ForEach(identity => expected.Remove(identity));
        lastTap = null;
    }

    private int LeftOf(SeenLock seen, double now) =>
        expected.TryGetValue(seen.Identity, out var hope) && now < hope.By ? Math.Min(seen.Left, hope.Left) : seen.Left;
}
