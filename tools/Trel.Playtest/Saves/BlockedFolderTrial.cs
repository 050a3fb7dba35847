/*
 * Roots the disk file system at a plain file, makes one tap and quits; it passes only if quitting
 * adds an error and every error names that file.
 */
namespace Trel.Playtest;

using Trel.Engine;

/// <summary>Plays with a file where the data folder should be, which stops even a user whom no permission would.</summary>
internal static class BlockedFolderTrial
{
    public static Verdict Run(string folder, Random random)
    {
        var obstacle = Path.Combine(folder, "in-the-way");
        File.WriteAllText(obstacle, "");
        var platform = new Platform { Files = new DiskFileSystem { Root = obstacle }, Seed = random.Next() };

        using var game = new Game(Apps.For(null), platform);
        if (ShortPlay.TryOneTap(game) is { } stuck)
            return Verdict.Fault(stuck);

        // Taken before quitting, so that errors from play cannot pass for the lost save's: 2 here
        // needs at least 3 later.
        var errorsBeforeQuitting = game.Errors.Count();
        game.Runtime.Quit();
        // Covers the errors from play as well as those from quitting.
        if (game.Errors.FirstOrDefault(error => !NamesTheFolder(error)) is { } other)
            return Verdict.Fault(other);
        return game.Errors.Count() > errorsBeforeQuitting
            ? new Verdict("played, with the errors logged")
            : Verdict.Fault("The lost save was not logged.");

        bool NamesTheFolder(string error) => error.StartsWith("Could not", StringComparison.Ordinal) && error.Contains(obstacle);
    }
}
