namespace Trel.Playtest;

using System.Diagnostics;
using System.Globalization;
using System.Text.Json;

/// <summary>How a player, or the system, ends the game.</summary>
public enum Ending
{
    Terminate,
    HangUp,
    Interrupt,
    CloseWindow,
    Kill,
}

/// <summary>
/// Ends the published game at a moment of the celebration after a played win. The next start must find the level won and
/// its reward paid, or, after a kill in the middle of the win's save, neither.
/// </summary>
internal static class WinTrial
{
    /// <summary>A fresh save's coins, and what the first level pays.</summary>
    private const int StartingCoins = 100;

    private const int Reward = 25;

    /// <summary>The files that an outcome's save renames into place or removes, in the order that it does.</summary>
    private static readonly string[] OutcomeFiles = ["Batch.json", "Levels.json", "Coins.json"];

    private static readonly TimeSpan Deadline = TimeSpan.FromSeconds(5);

    /// <summary>The seconds after the banner at which the seeds end the game, each with every ending in turn.</summary>
    public static readonly float[] Moments = [0.5f, 1, 2, 3];

    public static Verdict QuitAfterWin(string scratch, Random random, int seed)
    {
        var ending = (Ending)(seed % Enum.GetValues<Ending>().Length);
        var moment = Moments[seed / Enum.GetValues<Ending>().Length % Moments.Length];
        var data = ExecutableTrial.DataFolder(scratch);
        using var display = new VirtualDisplay();
        using (var run = new GameRun(ExecutableTrial.Game, display, data))
        {
            if (PlayedWin.Play(run, display, random) is not { } banner)
                return Verdict.Fault($"The level was never won: {string.Join(" / ", run.Errors)}");

            Thread.Sleep(banner + TimeSpan.FromSeconds(moment) - run.Age);
            End(run, display, ending);
            var code = run.EndBy(run.Age + Deadline);

            // The host says why it ends when its window is destroyed, which is all that a window close can do here.
            var errors = run.Errors.Where(
                static error => !error.StartsWith("The window was destroyed from outside", StringComparison.Ordinal));
            if (ending != Ending.Kill && (code != 0 || errors.Any()))
            {
                var ended = code?.ToString(CultureInfo.InvariantCulture) ?? "nothing";
                return Verdict.Fault($"{ending} at {moment} s ended with {ended}: {string.Join(" / ", run.Errors)}");
            }
        }

        return NextStart(data, display) switch
        {
            { Fault: { } fault } => Verdict.Fault($"{ending} at {moment} s, the next start: {fault}"),
            { Level: 2, Coins: StartingCoins + Reward } => new Verdict($"{ending}: the win and its coins were kept"),
            var found => Verdict.Fault($"{ending} at {moment} s lost the win: the next start found {found}."),
        };
    }

    /// <summary>Kills the game without warning as the win's save renames its first, second or third file into place.</summary>
    public static Verdict KillAtRename(string scratch, Random random, int seed)
    {
        var renames = seed % OutcomeFiles.Length + 1;
        var data = ExecutableTrial.DataFolder(scratch);
        using var display = new VirtualDisplay();
        string left;
        using (var run = new GameRun(ExecutableTrial.Game, display, data))
        {
            using var watcher = new FileSystemWatcher(data) { IncludeSubdirectories = true };
            var seen = 0;
            watcher.Renamed += (_, renamed) =>
            {
                var isOutcome = OutcomeFiles.Contains(Path.GetFileName(renamed.Name ?? ""));
                if (isOutcome && Interlocked.Increment(ref seen) == renames)
                    Signal(run, "KILL");
            };
            watcher.EnableRaisingEvents = true;
            PlayedWin.Play(run, display, random);
            if (run.EndBy(run.Age + Deadline) is null)
                return Verdict.Fault($"The win's save never made {renames} renames.");
            left = Directory.EnumerateFiles(data, "Batch.json", SearchOption.AllDirectories).Any() ? "a batch left" : "no batch";
            var folder = Path.Combine(data, "Trel", "Orin");
            if (Saved(Path.Combine(folder, "Levels", "Levels.json"), "_shownLevelIndex", 2)
                != Saved(Path.Combine(folder, "Economy", "Coins.json"), "_amount", StartingCoins + Reward))
                left += " and the records apart";
        }

        return NextStart(data, display) switch
        {
            { Fault: { } fault } => Verdict.Fault($"Killed at rename {renames}, the next start: {fault}"),
            { Level: 1, Coins: StartingCoins } => new Verdict($"killed at rename {renames}, {left}: neither kept"),
            { Level: 2, Coins: StartingCoins + Reward } => new Verdict($"killed at rename {renames}, {left}: both kept"),
            var found => Verdict.Fault($"Killed at rename {renames}, the level and the coins disagree: {found}."),
        };
    }

    private static void End(GameRun run, VirtualDisplay display, Ending ending)
    {
        switch (ending)
        {
            case Ending.Terminate: Signal(run, "TERM"); break;
            case Ending.HangUp: Signal(run, "HUP"); break;
            case Ending.Interrupt: Signal(run, "INT"); break;
            case Ending.CloseWindow: PlayedWin.Tool(display, "search", "--name", $"^{GameRun.Title}$", "windowclose"); break;
            default: run.Kill(); break;
        }
    }

    private static void Signal(GameRun run, string signal)
    {
        var start = new ProcessStartInfo("kill", [$"-{signal}", $"{run.Id}"]) { RedirectStandardError = true };
        using var kill = Process.Start(start);
        kill?.WaitForExit();
    }

    /// <summary>Starts the game again, lets it play and quit, and reads what its records then hold.</summary>
    private static Found NextStart(string data, VirtualDisplay display)
    {
        using (var next = new GameRun(ExecutableTrial.Game, display, data))
        {
            if (ExecutableTrial.Plays(next, display) is { } fault)
                return new Found(0, 0, fault);
        }

        var folder = Path.Combine(data, "Trel", "Orin");
        return new Found(
            Number(Path.Combine(folder, "Levels", "Levels.json"), "_shownLevelIndex"),
            Number(Path.Combine(folder, "Economy", "Coins.json"), "_amount"),
            null);
    }

    /// <summary>Whether the record holds that value already, as the kill left it.</summary>
    private static bool Saved(string path, string key, int value) => File.Exists(path) && Number(path, key) == value;

    private static int Number(string path, string key)
    {
        using var record = JsonDocument.Parse(File.ReadAllBytes(path));
        return record.RootElement.GetProperty(key).GetInt32();
    }

    private sealed record Found(int Level, int Coins, string? Fault);
}
