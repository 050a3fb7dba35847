namespace Trel.Playtest;

using System.Diagnostics;
using System.Security.Cryptography;
using System.Text.RegularExpressions;

/// <summary>
/// What stands where a save writes first, before it renames: the game takes it away, or sets it aside. A pipe comes first,
/// since the quick form tries one.
/// </summary>
public enum InTheWay
{
    Pipe,
    Folder,
    Link,
    LinkToNothing,
}

/// <summary>
/// Trials of the published game on records that a hand has changed: numbers out of their range, a link to nothing, and
/// things at the temporary paths of the records that a win writes.
/// </summary>
internal static partial class SaveDamageTrial
{
    /// <summary>A value out of its range, by record, and the text that replaces the sound one.</summary>
    private static readonly (string Record, string Key, string Value)[] OutOfRange =
    [
        ("Economy/Coins.json", "_amount", "-5"),
        ("Levels/Levels.json", "_levelIndex", "-5"),
        ("Levels/Levels.json", "_levelIndex", "5000"),
        ("Levels/Levels.json", "_highestLevelIndex", "-7"),
        ("Levels/Levels.json", "_shownLevelIndex", "2147483647"),
        ("", "", "a link to nothing"),
    ];

    private static readonly string[] WrittenByAWin = ["Levels/Levels.json", "Economy/Coins.json"];

    private static readonly TimeSpan Deadline = TimeSpan.FromSeconds(5);

    public static int Cases => OutOfRange.Length;

    /// <summary>Starts on a save with one record out of its range. The game sets it aside by name, and keeps the rest.</summary>
    public static Verdict OnNumbers(string scratch, Random random, int seed)
    {
        var data = ExecutableTrial.DataFolder(scratch);
        var folder = Path.Combine(data, "Trel", "Orin");
        using var display = new VirtualDisplay();
        using (var fresh = new GameRun(ExecutableTrial.Game, display, data))
        {
            if (ExecutableTrial.Plays(fresh, display) is { } fault)
                return Verdict.Fault($"A fresh start: {fault}");
        }

        var (record, key, value) = OutOfRange[seed % OutOfRange.Length];
        var records = Directory.GetFiles(folder, "*.json", SearchOption.AllDirectories).Order(StringComparer.Ordinal).ToArray();
        var path = key.Length > 0 ? Path.Combine(folder, record) : records[random.Next(records.Length)];
        var others = records.Where(other => other != path).ToDictionary(other => other, File.ReadAllBytes);
        if (key.Length > 0)
            File.WriteAllText(path, Regex.Replace(File.ReadAllText(path), $"\"{key}\":-?\\d+", $"\"{key}\":{value}"));
        else
        {
            File.Delete(path);
            File.CreateSymbolicLink(path, Path.Combine(scratch, "gone.json"));
        }

        using var run = new GameRun(ExecutableTrial.Game, display, data);
        var refusal = ExecutableTrial.Plays(run, display, mayErr: true);
        var what = key.Length > 0 ? $"{key} {value}" : $"{Path.GetFileName(path)} as {value}";
        if (refusal is not null)
            return Verdict.Fault($"{what}: {refusal}");
        if (run.Errors is not [var error] || !error.StartsWith($"Could not read {path}: ", StringComparison.Ordinal)
            || !Path.Exists($"{path}.corrupt") || error.Contains("assembly", StringComparison.Ordinal))
            return Verdict.Fault($"{what} gave: {string.Join(" / ", run.Errors)}");
        return Changed(others) is { } changed
            ? Verdict.Fault($"{what}: {changed} was sound, and has changed.")
            : new Verdict($"{(key.Length > 0 ? "out of range" : "a link to nothing")}: set aside by name, and played");
    }

    /// <summary>
    /// Puts something at the temporary path of a record that a win writes, plays a win and quits. The save must go through,
    /// write through no link and wait on no pipe.
    /// </summary>
    public static Verdict InTheWayOfASave(string scratch, Random random, int seed)
    {
        var hostility = (InTheWay)(seed % Enum.GetValues<InTheWay>().Length);
        var data = ExecutableTrial.DataFolder(scratch);
        var written = WrittenByAWin[seed / Enum.GetValues<InTheWay>().Length % WrittenByAWin.Length];
        var record = Path.Combine(data, "Trel", "Orin", written);
        var temporary = record + ".tmp";
        var outside = Path.Combine(scratch, "outside.txt");
        File.WriteAllText(outside, "somebody else's");
        var before = SHA256.HashData(File.ReadAllBytes(outside));
        Directory.CreateDirectory(Path.GetDirectoryName(record)!);
        Place(hostility, temporary, outside);

        using var display = new VirtualDisplay();
        using (var run = new GameRun(ExecutableTrial.Game, display, data))
        {
            if (PlayedWin.Play(run, display, random) is null)
                return Verdict.Fault($"{hostility}: the level was never won: {string.Join(" / ", run.Errors)}");
            Thread.Sleep(1000);
            var end = ExecutableTrial.Plays(run, display, mayErr: true);
            var errors = run.Errors;
            if (end is not null)
                return Verdict.Fault($"{hostility} at {temporary}: {end}");
            var isNamedOnce = errors is [var named] && named.Contains(temporary, StringComparison.Ordinal);
            if (hostility == InTheWay.Folder ? !isNamedOnce : errors.Count > 0)
                return Verdict.Fault($"{hostility} at {temporary} gave: {string.Join(" / ", errors)}");
        }

        if (!SHA256.HashData(File.ReadAllBytes(outside)).AsSpan().SequenceEqual(before))
            return Verdict.Fault($"{hostility} at {temporary}: the file outside the save was written.");
        using var next = new GameRun(ExecutableTrial.Game, display, data);
        if (ExecutableTrial.Plays(next, display) is { } fault)
            return Verdict.Fault($"{hostility} at {temporary}, the next start: {fault}");
        var level = File.ReadAllText(Path.Combine(data, "Trel", "Orin", "Levels", "Levels.json"));
        var coins = File.ReadAllText(Path.Combine(data, "Trel", "Orin", "Economy", "Coins.json"));
        var isWon = level.Contains("\"_shownLevelIndex\":2", StringComparison.Ordinal);
        return isWon && coins.Contains("\"_amount\":125", StringComparison.Ordinal)
            ? new Verdict($"{hostility} at a temporary path: taken out of the way, and the win saved")
            : Verdict.Fault($"{hostility} at {temporary}: the win was not saved: {level} {coins}");
    }

    private static void Place(InTheWay hostility, string path, string outside)
    {
        switch (hostility)
        {
            case InTheWay.Folder:
                Directory.CreateDirectory(Path.Combine(path, "inside"));
                break;
            case InTheWay.Link:
                File.CreateSymbolicLink(path, outside);
                break;
            case InTheWay.LinkToNothing:
                File.CreateSymbolicLink(path, outside + ".gone");
                break;
            default:
                using (var maker = Process.Start("mkfifo", [path]))
                    maker.WaitForExit();
                break;
        }
    }

    private static string? Changed(Dictionary<string, byte[]> records) =>
        records.FirstOrDefault(record => !File.ReadAllBytes(record.Key).AsSpan().SequenceEqual(record.Value)).Key;
}
