/*
 * Plans the sittings from the options, plays them on a pool of workers or replays one in this
 * process, then prints the failures, each with the command that repeats it, and the totals. The
 * exit code is 1 if anything failed.
 */
namespace Trel.Playtest;

using System.Text.Json;

/// <summary>Lets the rude player loose on the game, and reports whatever broke.</summary>
internal static class SoakCommand
{
    public const string Usage = """
        Trel.Playtest soak [options]      a rude player tries to make the game stick
          --minutes N        of game time, in all (600)
          --seed N           (7)
          --replay N         play only that sitting, in this process, and tell each thing that the player does
          --json             end with a line of JSON
          --content FOLDER   play these levels, stages and tuning in place of the built ones
          --workers N        processes to play on (one for each core)
        """;

    public static int Run(Options options)
    {
        var (minutes, seed) = (options.Number("--minutes", min: 1) ?? 600, options.Number("--seed") ?? 7);
        var (replay, asJson, content) = (options.Number("--replay"), options.Flag("--json"), options.Text("--content"));
        var pool = new WorkerPool<Sitting, SittingReport>(options.Number("--workers", min: 1));
        // This follows the last option read, so a new option has to be read above it.
        options.RefuseTheRest();

        var sittings = Sitting.Plan(minutes, seed, content);
        // The whole plan is made even for a replay, because a sitting's length and route depend on
        // the count: 600 minutes make 30 sittings of 1200 seconds. A number outside the plan gives
        // null, and so the usage error.
        if (replay is { } number)
            sittings = [sittings.ElementAtOrDefault(number) ?? throw new UsageException($"There is no sitting {number}.")];
        var reports = replay is null ? pool.Run(sittings, "sittings") : [sittings[0].Run(diary: Console.Out)];

        // Minutes and seed are spelled out even when defaulted, since they shape the plan; the
        // number of workers does not.
        var again = $"soak --minutes {minutes} --seed {seed}{(content is null ? "" : $" --content {content}")} --replay";
        foreach (var (sitting, report) in sittings.Zip(reports))
        {
            if (report.Failure is { } failure)
                Console.WriteLine($"Seed {seed}, sitting {sitting.Number}, {failure}\n  To replay it: {again} {sitting.Number}");
        }

        var total = new SoakTotal(reports);
        Console.WriteLine(total);
        if (asJson)
            Console.WriteLine(JsonSerializer.Serialize(total.Figures));
        // Excessive heap growth counts as a failure too, so this can be 1 with no sitting listed
        // above.
        return total.Failures > 0 ? 1 : 0;
    }
}
