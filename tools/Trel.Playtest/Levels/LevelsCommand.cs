/*
 * Plays each chosen level with both bots on each seed, then turns the outcomes into one LevelScore
 * a level. Run reads the options, has a WorkerPool play the attempts, pairs outcomes with
 * attempts, and hands the scores to ScoreTable or ToJson and, if asked, to DifficultyPlot. Faults
 * go to the error stream, which keeps them out of the report on standard output.
 */
namespace Trel.Playtest;

using System.Text.Json;

/// <summary>Has both bots play the levels, and reports how often they win.</summary>
internal static class LevelsCommand
{
    public const string Usage = """
        Trel.Playtest levels [options]    how often a careful and a random bot win each level
          --seeds N          games for each level and bot (20)
          --first-seed N     the seed of the first of them (1000)
          --only 1-10,15     these levels only
          --json             a line of JSON in place of the table
          --plot FILE        also draw the win rates, as SVG
          --content FOLDER   play these levels, stages and tuning in place of the built ones
          --workers N        processes to play on (one for each core)
        """;

    public static int Run(Options options)
    {
        var content = options.Text("--content");
        // Counted before --only is read, because the count is the highest level which that option
        // accepts.
        var levelCount = Apps.ContentAt(content).PathsIn("levels").Count();
        var levels = options.Numbers("--only", levelCount) ?? [.. Enumerable.Range(1, levelCount)];
        // At least one seed, because a level without games would have a win rate of 0 / 0, which
        // is NaN.
        var seeds = Enumerable.Range(options.Number("--first-seed") ?? 1000, options.Number("--seeds", min: 1) ?? 20);
        var pool = new WorkerPool<Attempt, Outcome>(options.Number("--workers", min: 1));
        var (asJson, plot) = (options.Flag("--json"), options.Text("--plot"));
        options.RefuseTheRest();

        // A broken file is reported once, here, and not by every worker in turn.
        Apps.For(content);

        Attempt[] attempts =
        [
            .. from seed in seeds
               from level in levels
               from bot in Enum.GetValues<BotKind>()
               select new Attempt(level, bot, seed, content),
        ];
        // Pairs by position, so the pool has to return the outcomes in the order of the attempts.
        var games = attempts.Zip(pool.Run(attempts, "games"), static (attempt, outcome) => (attempt, outcome)).ToList();

        var faulty = games.FindAll(static game => game.outcome.Fault is not null);
        foreach (var (attempt, outcome) in faulty)
            Console.Error.WriteLine($"Level {attempt.Level}, {attempt.Bot} bot, seed {attempt.Seed}: {outcome.Fault}");

        // Faulty games stay in: one built by Attempt.Failed counts as a loss and lowers the win
        // rate.
        var played = games.ToLookup(static game => (game.attempt.Level, game.attempt.Bot), static game => game.outcome);
        var scores = Array.ConvertAll(
            levels, level => new LevelScore(level, [.. played[(level, BotKind.Careful)]], [.. played[(level, BotKind.Random)]]));

        Console.WriteLine(asJson ? ToJson(scores) : ScoreTable.Write(scores));
        if (!asJson)
            Console.WriteLine(scores.SelectMany(static score => score.CarefulGames).Aggregate(new Guesses(), Add));
        if (plot is not null)
            File.WriteAllText(plot, DifficultyPlot.Draw(scores));
        // A fault makes the exit code 1; a missed aim does not.
        return faulty.Count > 0 ? 1 : 0;
    }

    /// <summary>
    /// An outcome from Attempt.Failed carries no guesses and leaves the sum as it was.
    /// </summary>
    private static Guesses Add(Guesses sum, Outcome game) => game.Guesses is { } more ? sum + more : sum;

    private static string ToJson(LevelScore[] scores) => JsonSerializer.Serialize(scores.Select(static score =>
        new { level = score.Level, hard = score.Band == Band.Hard, careful = score.Careful, random = score.Random }));
}
