/*
 * Plays the levels with bumpers on several seeds through a pool of workers, and condenses the
 * outcomes into one score a level, printed as a table with verdicts or as a line of JSON. Run
 * finds the levels by reading the content's JSON, then sets up a played trial for each level and
 * seed, and unplayed ones on the first levels, whose median fill time is the yardstick for the
 * rest. Score.Of sums up the reports of one level, and Table holds the scores against the aims in
 * the constants.
 */
namespace Trel.Playtest;

using System.Text;
using System.Text.Json;
using Trel.Orin.Content;

/// <summary>Has the careful bot play the levels that have bumpers, and reports whether the player gets to spend them.</summary>
internal static class BumpersCommand
{
    /// <summary>
    /// The numbers here are typed by hand. The defaults repeat those in Run, and the two taps, one
    /// revive and 30 seconds repeat constants of BumperTrial, so change them together.
    /// </summary>
    public const string Usage = """
        Trel.Playtest bumpers [options]   how the bumpers of each level fare under the careful bot's play
          --seeds N          games for each level (20)
          --first-seed N     the seed of the first of them (1000)
          --idle SECONDS     how long the player waits on each fresh board before its first tap (0)
          --only 1-10,15     these levels only, of those with bumpers
          --json             a line of JSON in place of the table
          --content FOLDER   play these levels, stages and tuning in place of the built ones
          --workers N        processes to play on (one for each core)
        The player restarts each level after two taps, and buys one revive when its moves run out. Taps count from its
        first tap on the bumper's stage. A bumper that stands at the end breaks, as counted here, at the tap after the last.
        Each level, and each of levels 1 to 10, is also loaded on the same seeds and left alone for 30 seconds: its fill
        is the median time from its first frame until the view holds as many bubbles as it comes to, with no room left for
        one half as wide again as the largest. A bubble that comes to rest under the foot of the view counts from then, as
        part of the pile. A board that still has such room at the end reads 30.
        """;

    /// <summary>Hits before the first tap are the pile settling, which the player never chose.</summary>
    private const double MostBeforeFirstTap = 0.05;

    /// <summary>
    /// Compared with the median break tap: a median of 5 meets the aim, 4 misses it.
    /// </summary>
    private const int FewestTapsStanding = 5;

    /// <summary>A board that takes much longer to fill than a plain one is left half empty while the player looks at it.</summary>
    private const double MostFillOverPlain = 1.5;

    /// <summary>The levels that a player meets before any obstacle.</summary>
    private const int PlainLevels = 10;

    /// <summary>
    /// Returns 1 if any game reported a fault, else 0. A missed aim shows in the table's verdicts
    /// but leaves the exit code alone.
    /// </summary>
    public static int Run(Options options)
    {
        var content = options.Text("--content");
        var levelCount = Apps.ContentAt(content).PathsIn("levels").Count();
        var only = options.Numbers("--only", levelCount);
        var seeds = Enumerable.Range(options.Number("--first-seed") ?? 1000, options.Number("--seeds", min: 1) ?? 20);
        var pool = new WorkerPool<BumperTrial, BumperReport>(options.Number("--workers", min: 1));
        var idle = options.Number("--idle") ?? 0;
        var asJson = options.Flag("--json");
        // Comes after every option has been read, so that only unknown ones are left to refuse.
        options.RefuseTheRest();

        // A broken file is reported once, here, and not by every worker in turn.
        Apps.For(content);
        var levels = LevelsWithBumpers(content).Where(level => only is null || only.Contains(level)).ToList();
        var plain = Enumerable.Range(1, Math.Min(PlainLevels, levelCount)).ToList();
        // A level from 1 to 10 that has bumpers gets both kinds of trial, and Plays tells them
        // apart later. The unplayed ones need no idle time, since nobody taps.
        BumperTrial[] trials =
        [
            .. from seed in seeds from level in levels select new BumperTrial(level, seed, content, idle),
            .. from seed in seeds from level in plain select new BumperTrial(level, seed, content, Plays: false),
        ];
        // Zip pairs by position, so the pool has to hand back its reports in the order of the
        // trials.
        var games = trials.Zip(pool.Run(trials, "games")).ToList();

        // Faults go to the error stream, which keeps the standard output to the table or the JSON
        // alone.
        foreach (var (trial, report) in games.Where(static game => game.Second.Fault is not null))
            Console.Error.WriteLine($"Level {trial.Level}, seed {trial.Seed}: {report.Fault}");

        // Faulted games stay in. They bring no lives, but one that failed during play still
        // carries the fill time measured before it.
        var played = games.Where(static game => game.First.Plays).ToLookup(static game => game.First.Level, static game => game.Second);
        // One median over all the plain levels and seeds together, so every score is held to the
        // same figure.
        var plainFill = Median(games.Where(static game => !game.First.Plays).Select(static game => game.Second.FillSeconds));
        var scores = levels.ConvertAll(level => Score.Of(level, [.. played[level]], plainFill));
        Console.WriteLine(asJson ? ToJson(scores) : Table(scores));
        return games.Exists(static game => game.Second.Fault is not null) ? 1 : 0;
    }

    /// <summary>Those that have a stage whose layout places a bumper, as the content folder says.</summary>
    private static IEnumerable<int> LevelsWithBumpers(string? content)
    {
        var folder = Apps.ContentAt(content);
        // Keeps the bare file name, because that is what a level's stages give as their layout.
        var withBumpers = folder.PathsIn("stages")
            .Where(path => Json(folder, path).TryGetProperty("obstacles", out var obstacles) && obstacles.EnumerateArray()
                .Any(static obstacle => obstacle.GetProperty("kind").GetString() == "bumper"))
            .Select(static path => Path.GetFileNameWithoutExtension(path))
            .ToHashSet();
        // A level's number is its place among the sorted paths, counted from 1, so file names must
        // sort in level order. As text, "10" would come before "2".
        return folder.PathsIn("levels").Order().Index()
            .Where(level => Json(folder, level.Item).GetProperty("stages").EnumerateArray()
                .Any(stage => withBumpers.Contains(stage.GetProperty("layout").GetString() ?? "")))
            .Select(static level => level.Index + 1);
    }

    /// <summary>The folder's loader has refused a broken file before this is asked.</summary>
    private static JsonElement Json(ContentFolder folder, string path) => JsonDocument.Parse(folder.Files[path]).RootElement;

    private static string Table(List<Score> scores)
    {
        // The widths in the rows below match these headings, so a changed heading needs its width
        // changed too.
        var text = new StringBuilder().AppendLine("level  watched   hits  before first tap  median break tap  revives  fill (s)  plain fill (s)");
        foreach (var score in scores)
        {
            text.Append($"{score.Level,5}  {score.Bumpers,7}  {score.Hits,5}  ")
                .Append($"{score.BeforeFirstTap,16:0.0%}  {score.MedianBreakTap,16}  {score.Revives,7}  ")
                .AppendLine($"{score.FillSeconds,8:0.00}  {score.PlainFillSeconds,14:0.00}");
        }

        // Exactly 5% is a miss, as the aim says "under".
        var early = scores.FindAll(static score => score.BeforeFirstTap >= MostBeforeFirstTap);
        var soon = scores.FindAll(static score => score.MedianBreakTap < FewestTapsStanding);
        // Exactly 1.5 times is still within the aim: against a plain fill of 4 seconds, 6 passes
        // and 6.1 misses.
        var slow = scores.FindAll(static score => score.FillSeconds > MostFillOverPlain * score.PlainFillSeconds);
        text.AppendLine().AppendLine(Verdict($"Under {MostBeforeFirstTap:0%} of the hits come before the first tap", early));
        text.AppendLine(Verdict($"In the median a bumper stands until tap {FewestTapsStanding} or later", soon));
        return text.Append(Verdict($"The board fills within {MostFillOverPlain} times as long as on levels 1 to {PlainLevels}", slow)).ToString();
    }

    private static string Verdict(string aim, List<Score> misses) => misses.Count == 0
        ? $"ok     {aim}."
        : $"MISSED {aim}, but for {string.Join(", ", misses.Select(static score => score.Level))}.";

    /// <summary>
    /// The property names become the JSON keys as they stand, so renaming one changes the output
    /// for whoever reads it.
    /// </summary>
    private static string ToJson(List<Score> scores) => JsonSerializer.Serialize(scores.Select(static score => new
    {
        level = score.Level,
        bumpers = score.Bumpers,
        hits = score.Hits,
        beforeFirstTap = Math.Round(score.BeforeFirstTap, 3),
        medianBreakTap = score.MedianBreakTap,
        revives = score.Revives,
        fillSeconds = Math.Round(score.FillSeconds, 2),
        plainFillSeconds = Math.Round(score.PlainFillSeconds, 2),
    }));

    /// <summary>Of two middle values, the higher: a board should fill within the aim, not split the difference with it.</summary>
    private static double Median(IEnumerable<double?> seconds)
    {
        // OfType drops the nulls of games that have no fill time. Of 2, 3, 5 and 9, index 4 / 2
        // picks 5.
        var known = seconds.OfType<double>().Order().ToList();
        return known.Count == 0 ? 0 : known[known.Count / 2];
    }

    /// <summary>
    /// The figures of one level over all its seeds, beside the plain fill that they are compared
    /// with.
    /// </summary>
    private sealed record Score(
        int Level, int Bumpers, int Hits, double BeforeFirstTap, int MedianBreakTap, int Revives, double FillSeconds, double PlainFillSeconds)
    {
        public static Score Of(int level, List<BumperReport> games, double plainFill)
        {
            var lives = games.SelectMany(static game => game.Lives).ToList();
            var hits = lives.Sum(static life => life.Hits);
            // Hits are pooled over the games, so a game with many weighs more than one with few. 2
            // early hits of 40 give 0.05. The check for zero avoids dividing 0 by 0, which would
            // give NaN.
            var early = hits == 0 ? 0 : (double)lives.Sum(static life => life.BeforeFirstTap) / hits;

            // Of two middle values, the lower: a bumper should outlast the aim, not split the difference with it.
            var breaks = lives.Select(static life => life.BreakTap).OfType<int>().Order().ToList();
            // Of 3, 4, 6 and 8, index (4 - 1) / 2 = 1 picks 4. Bumpers without a break tap, left
            // standing at a restart, were dropped above.
            var medianBreak = breaks.Count == 0 ? 0 : breaks[(breaks.Count - 1) / 2];
            var fill = Median(games.Select(static game => game.FillSeconds));
            return new(level, lives.Count, hits, early, medianBreak, games.Sum(static game => game.Revives), fill, plainFill);
        }
    }
}
