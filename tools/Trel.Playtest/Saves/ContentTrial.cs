namespace Trel.Playtest;

using System.Text;
using Trel.Engine;
using Trel.Orin.Content;

/// <summary>Damages one content file. The game must refuse it by name or, if it is still valid, start.</summary>
internal static class ContentTrial
{
    private const string Pools = "tuning/holders.json";
    private const float SecondsOfPlay = 3;

    private static readonly string[] Folders = ["levels", "stages", "tuning"];

    public static Verdict Run(Random random)
    {
        var shipped = ContentFolder.Shipped;
        var path = random.GetItems([.. shipped.PathsIn(Folders[random.Next(Folders.Length)])], 1)[0];
        try
        {
            var app = OrinApp.Create(shipped.With(path, Damage.Do(shipped.Files[path], random)));
            return Play(app, random.GetItems(LevelsThatUse(path), 1)[0], random) is { } fault
                ? Verdict.Fault($"{path}: {fault}")
                : new Verdict("still valid, and started");
        }
        catch (ContentException refusal)
        {
            return NamesTheFile(path, refusal.Message)
                ? new Verdict("refused, naming the file")
                : Verdict.Fault($"{path} was damaged, but the error is: {refusal.Message}");
        }
    }

    /// <summary>Whether a refusal names the file that was damaged, or the level that it leaves without a pool.</summary>
    public static bool NamesTheFile(string path, string refusal) =>
        refusal.StartsWith($"{path}: ", StringComparison.Ordinal)

        // A pool whose name is changed is sound in itself, and it is the levels that now ask for one that is not there.
        || path == Pools && refusal.Contains(".json: holders: ", StringComparison.Ordinal);

    /// <summary>Valid tuning may still leave the board empty, so it taps only if it can.</summary>
    private static string? Play(App app, int level, Random random)
    {
        using var game = new Game(app, level, random.Next());
        try
        {
            game.RunToPlay();
        }
        catch (TimeoutException neverStarted)
        {
            return neverStarted.Message;
        }

        game.TryDismissTutorial();
        if (Screens.TappableHolders(game) is [var holder, ..])
            game.Click(holder.Node);
        game.Run(SecondsOfPlay);
        return game.Errors.FirstOrDefault();
    }

    /// <summary>The level itself, those with that layout, or else all.</summary>
    private static int[] LevelsThatUse(string path)
    {
        var levels = ContentFolder.Shipped.PathsIn("levels").ToList();
        var name = Encoding.UTF8.GetBytes($"\"{Path.GetFileNameWithoutExtension(path)}\"");
        var users = levels.FindAll(level => level == path || ContentFolder.Shipped.Files[level].AsSpan().IndexOf(name) >= 0);
        return [.. (users.Count > 0 ? users : levels).Select(level => levels.IndexOf(level) + 1)];
    }
}
