/*
 * Builds the SVG as text from the scores, which must not be empty, since the heading takes its
 * number of games from the first one. Draw joins the legend, the grid and the columns in that
 * order, and SVG paints later shapes over earlier ones, so the bars cover the grid lines. Grid and
 * Columns share YOf, which keeps lines, bars and dots on one scale.
 */
namespace Trel.Playtest;

/// <summary>The win rates as an SVG picture: a bar for the careful bot on each level, and a dot for the random one.</summary>
public static class DifficultyPlot
{
    private const int Width = 1080;
    private const int Height = 420;
    private const int Left = 56;
    private const int Right = Width - 24;
    private const int Top = 84;
    private const int Bottom = Height - 48;
    private const string Ink = "#1A1446";

    private static readonly Dictionary<Band, string> Colours = new()
    {
        [Band.Opening] = "#3DBE5B",
        [Band.Usual] = "#5AA2F5",
        [Band.Hard] = "#EE3A52",
    };

    public static string Draw(IReadOnlyList<LevelScore> scores) => $"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {Width} {Height}"
             font-family="sans-serif" font-size="13" fill="{Ink}">
        <rect width="{Width}" height="{Height}" rx="12" fill="#FFFCF4"/>
        <text x="{Left}" y="32" font-size="18" font-weight="bold">Wins in {scores[0].CarefulGames.Count} games a level</text>
        {string.Join('\n', [.. Legend(scores), .. Grid(), .. Columns(scores)])}
        <text x="{(Left + Right) / 2}" y="{Height - 10}" text-anchor="middle">level</text>
        </svg>

        """;

    /// <summary>
    /// SVG's y grows downwards, so rate 0 lies at Bottom (372) and rate 1 at Top (84); 0.5 gives
    /// 228.
    /// </summary>
    private static double YOf(double rate) => Math.Round(double.Lerp(Bottom, Top, rate), 1);

    private static IEnumerable<string> Legend(IReadOnlyList<LevelScore> scores)
    {
        var x = Left;
        // Groups come in the order in which their bands first appear in the scores, and a band
        // without levels gets no entry. The dot's entry follows wherever x has got to.
        foreach (var levels in scores.GroupBy(static score => score.Band))
        {
            var mean = levels.Average(static score => score.Careful);
            yield return $"""<rect x="{x}" y="49" width="12" height="12" rx="2" fill="{Colours[levels.Key]}"/>""";
            yield return $"""<text x="{x + 18}" y="60">careful bot, {levels.Key.Name} levels: {mean:0%}</text>""";
            x += 270;
        }

        yield return $"""<circle cx="{x + 6}" cy="55" r="3"/><text x="{x + 18}" y="60">random bot</text>""";
    }

    private static IEnumerable<string> Grid()
    {
        // A quarter is exact in binary, so the sum reaches 1 precisely and the top line is drawn.
        for (var rate = 0.0; rate <= 1; rate += 0.25)
        {
            yield return $"""<path d="M{Left} {YOf(rate)}H{Right}" stroke="{Ink}" stroke-opacity="0.15"/>""";
            yield return $"""<text x="{Left - 8}" y="{YOf(rate) + 4}" text-anchor="end">{rate:0%}</text>""";
        }
    }

    private static IEnumerable<string> Columns(IReadOnlyList<LevelScore> scores)
    {
        // The 1000 units from Left to Right are shared equally: 20 levels get 50 each, which
        // centres the first bar at 81 and makes it 35 wide.
        var step = (double)(Right - Left) / scores.Count;
        foreach (var (index, score) in scores.Index())
        {
            var (x, top) = (Math.Round(Left + step * (index + 0.5), 1), YOf(score.Careful));
            yield return $"""<path d="M{x} {Bottom}V{top}" stroke="{Colours[score.Band]}" stroke-width="{step * 0.7:0.#}"/>""";
            yield return $"""<circle cx="{x}" cy="{YOf(score.Random)}" r="3"/>""";
            if (index == 0 || score.Level % 5 == 0)
                yield return $"""<text x="{x}" y="{Bottom + 20}" text-anchor="middle">{score.Level}</text>""";
        }
    }
}
