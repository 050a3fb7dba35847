namespace Trel.Playtest;

/// <summary>How the two bots did on one level.</summary>
public sealed record LevelScore(int Level, IReadOnlyList<Outcome> CarefulGames, IReadOnlyList<Outcome> RandomGames)
{
    public Band Band => Band.Of(Level);

    /// <summary>The share of its games that the careful bot won.</summary>
    public double Careful => WinRate(CarefulGames);

    /// <summary>The share of its games that the random bot won.</summary>
    public double Random => WinRate(RandomGames);

    private static double WinRate(IReadOnlyList<Outcome> games) => (double)games.Count(static game => game.Won) / games.Count;
}
