/*
 * Saves a game to a disk in memory, damages one to three of its records, and starts two more games
 * on that same disk. The first of them must leave the other records as they were, play to one tap,
 * and report errors only about damaged paths. The second must report none at all.
 */
namespace Trel.Playtest;

using Trel.Engine;

/// <summary>Damages some records of a save. The game must play, and keep the others as they were.</summary>
internal static class RecordsTrial
{
    public static Verdict Run(Random random)
    {
        var disk = new MemoryFileSystem();
        var platform = new Platform { Files = disk, Seed = random.Next(), IsDevelopmentBuild = true };
        using (var healthy = new Game(Apps.For(null), platform))
        {
            Game.GoTo(random.Next(1, 21));
            MarkedSave.Write(healthy, mark: Game.Levels.ShownLevelIndex);
        }

        // GetItems can draw the same path twice, so Distinct may leave fewer than were drawn:
        // draws of a, b and a damage two records.
        var damaged = random.GetItems([.. disk.Paths], random.Next(1, 4)).Distinct().ToList();
        var spared = disk.Paths.Except(damaged).ToDictionary(static path => path, path => disk[path]);
        damaged.ForEach(path => disk.Write(path, Damage.Do(disk.Read(path, Files.LargestRecord), random)));

        var setAside = 0;
        using (var game = new Game(Apps.For(null), platform))
        {
            MarkedSave.ReadTheRest();
            game.Runtime.HasFocus = false;
            game.Runtime.HasFocus = true;
            // Compared before the tap, since play may rightly change records, and after the change
            // of focus, so that whatever this writes is judged too.
            if (spared.Keys.FirstOrDefault(path => !disk.FileExists(path) || disk[path] != spared[path]) is { } lost)
                return Verdict.Fault($"{lost} was sound, and has changed.");

            if (ShortPlay.TryOneTap(game) is { } stuck)
                return Verdict.Fault(stuck);
            if (game.Errors.FirstOrDefault(error => !damaged.Exists(path => IsAbout(path, error))) is { } other)
                return Verdict.Fault(other);
            setAside = game.Errors.Count();
            game.Runtime.Quit();
        }

        using var next = new Game(Apps.For(null), platform);
        MarkedSave.ReadTheRest();
        return next.Errors.FirstOrDefault() is { } again
            ? Verdict.Fault($"The next start still reports: {again}")
            : new Verdict(setAside > 0 ? "set aside, and played" : "still readable, and played");
    }

    private static bool IsAbout(string path, string error) =>
        error.Replace('\\', '/').Contains($"It was set aside as {path}.corrupt", StringComparison.Ordinal);
}
