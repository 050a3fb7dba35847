namespace Trel.Playtest;

using System.Text;
using System.Text.Json;
using Trel.Orin.Content;

/// <summary>Has the careful bot play the levels that have bumpers, and reports whether the player gets to spend them.</summary>
internal static class BumpersCommand
{
    public const string Usage = """
        Trel.Playtest bumpers [options]   how the bumpers of each level fare under the careful bot's play
          --seeds N          games for each level (20)
          --first-seed N     the seed of the first of them (1000)
          --only 1-10,15     these levels only, of those with bumpers
          --json             a line of JSON in place of the table
          --content FOLDER   play these levels, stages and tuning in place of the built ones
          --workers N        processes to play on (one for each core)
        Taps count from the player's first tap on the bumper's stage. A bumper that stands at the end breaks, as counted
        here, after the last tap.
        """;

    /// <summary>Hits before the first tap are the pile settling, which the player never chose.</summary>
    private const double MostBeforeFirstTap = 0.05;

    private const int FewestTapsStanding = 5;

    public static int Run(Options options)
    {
        var content = options.Text("--content");
        var levelCount = Apps.ContentAt(content).PathsIn("levels").Count();
        var only = options.Numbers("--only", levelCount);
        var seeds = Enumerable.Range(options.Number("--first-seed") ?? 1000, options.Number("--seeds", min: 1) ?? 20);
        var pool = new WorkerPool<BumperTrial, BumperReport>(options.Number("--workers", min: 1));
        var asJson = options.Flag("--json");
        options.RefuseTheRest();

        // A broken file is reported once, here, and not by every worker in turn.
        Apps.For(content);
        var levels = LevelsWithBumpers(content).Where(level => only is null || only.Contains(level)).ToList();
        BumperTrial[] trials = [.. from seed in seeds from level in levels select new BumperTrial(level, seed, content)];
        var games = trials.Zip(pool.Run(trials, "games")).ToList();

        foreach (var (trial, report) in games.Where(static game => game.Second.Fault is not null))
            Console.Error.WriteLine($"Level {trial.Level}, seed {trial.Seed}: {report.Fault}");

        var lives = games.ToLookup(static game => game.First.Level, static game => game.Second.Lives);
        var scores = levels.ConvertAll(level => Score.Of(level, [.. lives[level].SelectMany(static life => life)]));
        Console.WriteLine(asJson ? ToJson(scores) : Table(scores));
        return games.Exists(static game => game.Second.Fault is not null) ? 1 : 0;
    }

    /// <summary>Those that have a stage whose layout places a bumper, as the content folder says.</summary>
    private static IEnumerable<int> LevelsWithBumpers(string? content)
    {
        var folder = Apps.ContentAt(content);
        var withBumpers = folder.PathsIn("stages")
            .Where(path => Json(folder, path).TryGetProperty("obstacles", out var obstacles) && obstacles.EnumerateArray()
                .Any(static obstacle => obstacle.GetProperty("kind").GetString() == "bumper"))
            .Select(static path => Path.GetFileNameWithoutExtension(path))
            .ToHashSet();
        return folder.PathsIn("levels").Order().Index()
            .Where(level => Json(folder, level.Item).GetProperty("stages").EnumerateArray()
                .Any(stage => withBumpers.Contains(stage.GetProperty("layout").GetString() ?? "")))
            .Select(static level => level.Index + 1);
    }

    /// <summary>The folder's loader has refused a broken file before this is asked.</summary>
    private static JsonElement Json(ContentFolder folder, string path) => JsonDocument.Parse(folder.Files[path]).RootElement;

    private static string Table(List<Score> scores)
    {
        var text = new StringBuilder().AppendLine("level  watched   hits  before first tap  median break tap");
        foreach (var score in scores)
        {
            text.Append($"{score.Level,5}  {score.Bumpers,7}  {score.Hits,5}  ")
                .AppendLine($"{score.BeforeFirstTap,16:0.0%}  {score.MedianBreakTap,16}");
        }

        var early = scores.FindAll(static score => score.BeforeFirstTap >= MostBeforeFirstTap);
        var soon = scores.FindAll(static score => score.MedianBreakTap < FewestTapsStanding);
        text.AppendLine().AppendLine(Verdict($"Under {MostBeforeFirstTap:0%} of the hits come before the first tap", early));
        return text.Append(Verdict($"In the median a bumper stands until tap {FewestTapsStanding} or later", soon)).ToString();
    }

    private static string Verdict(string aim, List<Score> misses) => misses.Count == 0
        ? $"ok     {aim}."
        : $"MISSED {aim}, but for {string.Join(", ", misses.Select(static score => score.Level))}.";

    private static string ToJson(List<Score> scores) => JsonSerializer.Serialize(scores.Select(static score => new
    {
        level = score.Level,
        beforeFirstTap = Math.Round(score.BeforeFirstTap, 3),
        medianBreakTap = score.MedianBreakTap,
    }));

    private sealed record Score(int Level, int Bumpers, int Hits, double BeforeFirstTap, int MedianBreakTap)
    {
        public static Score Of(int level, List<BumperLife> lives)
        {
            var hits = lives.Sum(static life => life.Hits);
            var early = hits == 0 ? 0 : (double)lives.Sum(static life => life.BeforeFirstTap) / hits;

            // Of two middle values, the lower: a bumper should outlast the aim, not split the difference with it.
            var breaks = lives.Select(static life => life.BreakTap).Order().ToList();
            return new(level, lives.Count, hits, early, breaks.Count == 0 ? 0 : breaks[(breaks.Count - 1) / 2]);
        }
    }
}
