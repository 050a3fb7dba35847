/*
 * Picks evenly among the view's holders, or waits if there are none.
 */
namespace Trel.Playtest;

/// <summary>Taps any holder.</summary>
public sealed class RandomBot(Random random) : IBot
{
    public SeenHolder? Choose(BoardView view) => view.Holders.Count > 0 ? view.Holders[random.Next(view.Holders.Count)] : null;
}
