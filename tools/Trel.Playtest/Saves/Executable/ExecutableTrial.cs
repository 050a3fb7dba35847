namespace Trel.Playtest;

using System.Text.RegularExpressions;

/// <summary>
/// Trials of the game's own executable in a real window, where its start-up, its refusals and its saves are its own. Each
/// outcome has a deadline.
/// </summary>
internal static class ExecutableTrial
{
    /// <summary>Names the folder of the game to try. Without it, the one beside this program is tried.</summary>
    public const string GameVariable = "ORIN_GAME";

    /// <summary>The code of a process that SIGTERM itself has ended.</summary>
    private const int SignalledExit = 128 + 15;

    /// <summary>How long a refusal or a quit may take.</summary>
    public static readonly TimeSpan Deadline = TimeSpan.FromSeconds(5);

    /// <summary>How long a window may take to show on a busy machine.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    private static readonly string[] ContentFolders = ["levels", "stages", "tuning"];

    /// <summary>Where the build leaves the art, the font and the sounds.</summary>
    private static readonly string[] BakedFolders = ["atlas", "fonts", "sounds"];

    public static string Game => Environment.GetEnvironmentVariable(GameVariable) ?? AppContext.BaseDirectory;

    /// <summary>Starts the game on one hostile content file. It must refuse it by name in time, or play if it is valid.</summary>
    public static Verdict OnContent(string scratch, Random random, Hostility hostility)
    {
        var game = Hostile.CopyOf(Game, scratch);
        // The art, the font and the sounds may be far larger, and their damage is tried by trials of their own.
        var isBakedToo = hostility is not (Hostility.Damage or Hostility.Huge);
        string[] folders = isBakedToo ? [.. ContentFolders, .. BakedFolders] : ContentFolders;
        var folder = folders[random.Next(folders.Length)];
        var files = Directory.GetFiles(Path.Combine(game, "content", folder)).Order(StringComparer.Ordinal).ToArray();
        var path = $"{folder}/{Path.GetFileName(files[random.Next(files.Length)])}";
        Hostile.Place(hostility, Path.Combine(game, "content", path), random);

        using var display = new VirtualDisplay();
        using var run = new GameRun(game, display, DataFolder(scratch));
        if (run.EndBy(Deadline) is { } code)
        {
            return code == 1 && run.Errors is [var first, ..] && ContentTrial.NamesTheFile(path, first)
                ? new Verdict($"{hostility}: refused, naming the file, in time")
                : Verdict.Fault($"{path} ({hostility}) ended with {code}: {string.Join(" / ", run.Errors)}");
        }

        if (hostility != Hostility.Damage)
            return Verdict.Fault($"{path} ({hostility}) was not refused within {Deadline.TotalSeconds} s.");
        return Plays(run, display) is { } fault
            ? Verdict.Fault($"{path} ({hostility}): {fault}")
            : new Verdict($"{hostility}: still valid, and played");
    }

    /// <summary>Starts the game on a save with one hostile record. It must play, set that aside, and keep the rest.</summary>
    public static Verdict OnRecord(string scratch, Random random, Hostility hostility)
    {
        var data = DataFolder(scratch);
        using var display = new VirtualDisplay();
        using (var fresh = new GameRun(Game, display, data))
        {
            if (Plays(fresh, display) is { } fault)
                return Verdict.Fault($"A fresh start: {fault}");
        }

        var records = Directory.GetFiles(data, "*.json", SearchOption.AllDirectories).Order(StringComparer.Ordinal).ToArray();
        var path = records[random.Next(records.Length)];
        var others = records.Where(record => record != path).ToDictionary(record => record, File.ReadAllBytes);
        Hostile.Place(hostility, path, random);

        using var run = new GameRun(Game, display, data);
        var refusal = Plays(run, display, mayErr: true);
        var errors = run.Errors;
        var isAside = File.Exists($"{path}.corrupt") || Directory.Exists($"{path}.corrupt");
        if (refusal is not null)
            return Verdict.Fault($"{path} ({hostility}): {refusal}");
        if (errors is [var error] && error.StartsWith($"Could not read {path}: ", StringComparison.Ordinal) && isAside)
            return Unchanged(others) ?? new Verdict($"{hostility}: set aside, and played");
        if (errors.Count == 0 && hostility == Hostility.Damage)
            return Unchanged(others) ?? new Verdict($"{hostility}: still readable, and played");
        return Verdict.Fault($"{path} ({hostility}) gave: {string.Join(" / ", errors)}");
    }

    /// <summary>Kills the game without warning as it saves over and over. The next start must find every record whole.</summary>
    public static Verdict KillWhileSaving(string scratch, Random random)
    {
        var data = DataFolder(scratch);
        using var display = new VirtualDisplay();
        var saves = 0;
        using (var victim = new GameRun(Game, display, data))
        {
            if (!victim.ShowsBy(display, Patience))
                return Verdict.Fault($"The window never showed: {string.Join(" / ", victim.Errors)}");

            // Each time the window goes out of sight, the game pauses, and writes every record.
            var death = victim.Age + TimeSpan.FromMilliseconds(random.Next(50, 1500));
            for (; victim.Age < death; saves++)
                display.Blink(GameRun.Title, TimeSpan.FromMilliseconds(random.Next(40)));
            victim.Kill();
        }

        var wasWriting = Directory.EnumerateFiles(data, "*.tmp", SearchOption.AllDirectories).Any();
        using var next = new GameRun(Game, display, data);
        if (Plays(next, display) is { } fault)
            return Verdict.Fault($"Killed after {saves} saves, the next start: {fault}");
        return Directory.EnumerateFileSystemEntries(data, "*.corrupt*", SearchOption.AllDirectories).Any()
            ? Verdict.Fault($"Killed after {saves} saves, a record was set aside.")
            : new Verdict($"killed {(wasWriting ? "within a write" : "between writes")}, and every record was whole");
    }

    /// <summary>Asks the game to end at a moment of its start, on sound content or on content that it refuses.</summary>
    public static Verdict SignalAtStart(string scratch, Random random)
    {
        var isRefused = random.Next(2) == 0;
        var game = Game;
        if (isRefused)
        {
            game = Hostile.CopyOf(Game, scratch);
            var level = Path.Combine(game, "content/levels/012.json");
            var text = File.ReadAllText(level);
            File.Delete(level);
            File.WriteAllText(level, Regex.Replace(text, "\"moves\": *\\d+", "\"moves\": 2147483647"));
        }

        using var display = new VirtualDisplay();
        using var run = new GameRun(game, display, DataFolder(scratch));
        Thread.Sleep(random.Next(1500));
        run.Terminate();
        var content = isRefused ? "refused content" : "sound content";
        return run.EndBy(run.Age + Deadline) switch
        {
            null => Verdict.Fault($"On {content}, it still ran {Deadline.TotalSeconds} s after it was told to end."),
            0 => new Verdict($"on {content}, ended as asked"),
            1 when isRefused => new Verdict($"on {content}, ended with the refusal"),

            // The signal came before the game was listening for it.
            SignalledExit => new Verdict($"on {content}, ended by the signal itself"),
            var code => Verdict.Fault($"On {content}, told to end, it ended with {code}: {string.Join(" / ", run.Errors)}"),
        };
    }

    /// <summary>Waits for the window, lets it play a moment, and asks it to quit.</summary>
    /// <returns>What went wrong, if anything did.</returns>
    public static string? Plays(GameRun run, VirtualDisplay display, bool mayErr = false)
    {
        if (!run.ShowsBy(display, run.Age + Patience))
            return $"The window never showed: {string.Join(" / ", run.Errors)}";

        Thread.Sleep(500);
        run.Terminate();
        return run.EndBy(run.Age + Deadline) switch
        {
            null => $"It still ran {Deadline.TotalSeconds} s after it was told to end.",
            0 when mayErr || run.Errors.Count == 0 => null,
            var code => $"It ended with {code}: {string.Join(" / ", run.Errors)}",
        };
    }

    private static Verdict? Unchanged(Dictionary<string, byte[]> records) =>
        records.FirstOrDefault(record => !File.ReadAllBytes(record.Key).AsSpan().SequenceEqual(record.Value)) is ({ } path, _)
            ? Verdict.Fault($"{path} was sound, and has changed.")
            : null;

    public static string DataFolder(string scratch) => Directory.CreateDirectory(Path.Combine(scratch, "data")).FullName;
}
