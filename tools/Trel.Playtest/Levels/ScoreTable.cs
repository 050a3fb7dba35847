/*
 * Lays the scores out in fixed-width rows, then checks them against the aims in Band and a limit
 * on the random bot. Write joins both into one string with no line break at its end, which
 * LevelsCommand adds by printing it. The column widths in Row must match the heading in Write.
 */
namespace Trel.Playtest;

using System.Text;

/// <summary>The win rates as text: a row for each level, and then how they stand against the aims.</summary>
public static class ScoreTable
{
    public static string Write(IReadOnlyList<LevelScore> scores)
    {
        var text = new StringBuilder().AppendLine("level  band     careful  random  taps  spare  seconds");
        foreach (var score in scores)
            text.AppendLine(Row(score));

        text.AppendLine().AppendLine("Taps, spare moves and seconds are the medians of the careful bot's wins.");
        return text.AppendJoin(Environment.NewLine, Verdicts(scores)).ToString();
    }

    private static string Row(LevelScore score)
    {
        return $"{score.Level,5}  {score.Band.Name,-7}  {score.Careful,7:0%}  {score.Random,6:0%}  " +
            $"{Median(static win => win.Taps),4}  {Median(static win => win.FewestMoves),5}  " +
            $"{Median(static win => win.Seconds),7}";

        // The pattern needs at least one win and a lowest value of 0 or more; otherwise the cell
        // shows "-". With an even count the upper middle is taken: 4, 6, 8, 10 gives 8.
        string Median(Func<Outcome, float> measure) =>
            score.CarefulGames.Where(static game => game.Won).Select(measure).Order().ToList() is [>= 0, ..] sorted
                ? $"{sorted[sorted.Count / 2]:0}"
                : "-";
    }

    private static IEnumerable<string> Verdicts(IReadOnlyList<LevelScore> scores)
    {
        foreach (var levels in scores.GroupBy(static score => score.Band))
        {
            // Rounding takes off the floating-point error of the average, which could otherwise
            // push a mean that equals a bound just outside it.
            var (band, mean) = (levels.Key, Math.Round(levels.Average(static score => score.Careful), 6));
            yield return $"{Mark(mean >= band.Lowest && mean <= band.Highest)} The careful bot wins {mean:0.0%} " +
                $"of the {band.Name} levels; the aim is {band.Lowest:0%} to {band.Highest:0%}.";
        }

        yield return EveryLevel($"The careful bot wins each level at least {Band.Floor:0%} of the time",
            scores.Where(static score => score.Careful < Band.Floor));
        // Exactly half still passes: 20% against the careful bot's 40% holds, while 25% is listed
        // as a miss.
        yield return EveryLevel("After the opening, the random bot wins each level at most half as often",
            scores.Where(static score => score.Band != Band.Opening && score.Random > score.Careful / 2));
    }

    private static string EveryLevel(string aim, IEnumerable<LevelScore> misses) =>
        string.Join(", ", misses.Select(static score => score.Level)) is { Length: > 0 } list
            ? $"{Mark(false)} {aim}, but for {list}."
            : $"{Mark(true)} {aim}.";

    private static string Mark(bool holds) => holds ? "ok    " : "MISSED";
}
