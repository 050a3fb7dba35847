/*
 * Turns the command's options into one array of trials, has a pool of worker processes run them,
 * and prints the outcome. Run builds the whole array first, then narrows it by kind, checks that
 * the published game is there, and passes its folder to the workers in an environment variable.
 * Failures are listed with their seeds, and then all endings are counted.
 */
namespace Trel.Playtest;

/// <summary>Tries to make the game lose a save, or fall over a file.</summary>
internal static class SavesCommand
{
    /// <summary>
    /// The defaults in brackets are written out again in Run, so change both together.
    /// </summary>
    public const string Usage = """
        Trel.Playtest saves [options]     kills the game as it saves, damages its files and blocks its folder
          --kills N          processes to kill (200)
          --records N        starts on damaged records and preferences (2000)
          --files N          starts on a damaged level, stage or tuning file (2000)
          --game-trials N    trials of the published game in a window, of each kind, each hostile file and each baked mishap
                             (20); of a quit after a win, N/2 of each ending at each moment, and N of a kill at each rename
          --game FOLDER      the published game (artifacts/dist/linux-x64, which ./publish.sh linux-x64 makes)
          --first-seed N     each kind's trials count up from it, so one can be run again alone (0)
          --only KINDS       only the trials of these kinds, such as QuitAfterWin,KillAtRename
          --workers N        processes to play on (one for each core)
        """;

    public static int Run(Options options)
    {
        var firstSeed = options.Number("--first-seed") ?? 0;
        var pool = new WorkerPool<Trial, Verdict>(options.Number("--workers", min: 1));
        var gameTrials = options.Number("--game-trials") ?? 20;
        var hostileFiles = gameTrials * Enum.GetValues<Hostility>().Length;
        // A kind with several cases gets a multiple of their number, so that consecutive seeds can
        // cover them evenly. For QuitAfterWin the halving comes first and rounds down: 5 game
        // trials give 2 for each pair of ending and moment, and 1 gives none. BlockedFolder is a
        // single trial whatever the counts are.
        Trial[] trials =
        [
            new(TrialKind.BlockedFolder, firstSeed),
            .. Series(TrialKind.Kill, options.Number("--kills") ?? 200),
            .. Series(TrialKind.DamagedRecords, options.Number("--records") ?? 2000),
            .. Series(TrialKind.DamagedContent, options.Number("--files") ?? 2000),
            .. Series(TrialKind.KillGame, gameTrials),
            .. Series(TrialKind.HostileContent, hostileFiles),
            .. Series(TrialKind.HostileRecord, hostileFiles),
            .. Series(TrialKind.SignalAtStart, gameTrials),
            .. Series(TrialKind.CloseAtStart, gameTrials * CloseAtStartTrial.Kinds),
            .. Series(TrialKind.SignalEarly, gameTrials * 3),
            .. Series(TrialKind.QuitAfterWin, gameTrials / 2 * Enum.GetValues<Ending>().Length * WinTrial.Moments.Length),
            .. Series(TrialKind.KillAtRename, gameTrials * 3),
            .. Series(TrialKind.NumbersOutOfRange, gameTrials * SaveDamageTrial.Cases),
            .. Series(TrialKind.InTheWayOfASave, gameTrials * Enum.GetValues<InTheWay>().Length),
            .. Series(TrialKind.BakedMishap, gameTrials * BakedTrial.Mishaps),
        ];
        if (options.Text("--only")?.Split(',') is { } kinds)
            trials = Array.FindAll(trials, trial => kinds.Contains(trial.Kind.ToString()));
        var game = Path.GetFullPath(options.Text("--game") ?? "artifacts/dist/linux-x64");
        // Stands after the last option is read; a new option has to be read above it.
        options.RefuseTheRest();
        // A count of 0 game trials lifts this check, so the other kinds can run without a
        // published game. Choosing kinds with --only does not lift it.
        if (gameTrials > 0 && !File.Exists(Path.Combine(game, GameRun.Title)))
            throw new UsageException($"There is no game in {game}: make it with ./publish.sh linux-x64, or name it with --game.");

        // The workers are started from here, and take the variable with them.
        Environment.SetEnvironmentVariable(ExecutableTrial.GameVariable, game);

        // Zip pairs by position, so the pool has to give its verdicts in the order of the trials.
        // ToList keeps the pairs, as they are gone through twice below.
        var results = trials.Zip(pool.Run(trials, "trials"), static (trial, verdict) => (trial, verdict)).ToList();
        var failed = results.FindAll(static result => result.verdict.IsFault);
        foreach (var (trial, verdict) in failed)
            Console.WriteLine($"{trial.Kind}, seed {trial.Seed}: {verdict.Text}");

        var endings = results
            .Select(static result => $"{result.trial.Kind}: {(result.verdict.IsFault ? "FAILED" : result.verdict.Text)}");
        // CountBy keeps the order in which it first meets a text, so sorting first sorts the
        // summary. All faults of one kind fall together as "FAILED", since their own texts are
        // printed above.
        foreach (var (ending, count) in endings.Order(StringComparer.Ordinal).CountBy(static ending => ending))
            Console.WriteLine($"{count,8}  {ending}");
        Console.WriteLine($"{trials.Length} trials: {failed.Count} failed.");
        return failed.Count > 0 ? 1 : 0;

        // A first seed of 40 and a count of 3 give the seeds 40, 41 and 42; a count of 0 gives no
        // trials.
        IEnumerable<Trial> Series(TrialKind kind, int count) =>
            Enumerable.Range(firstSeed, count).Select(seed => new Trial(kind, seed));
    }
}
