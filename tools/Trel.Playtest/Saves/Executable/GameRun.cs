namespace Trel.Playtest;

using System.Diagnostics;

/// <summary>One run of the game's own executable, on a display and a data folder that a trial gives it.</summary>
internal sealed class GameRun : IDisposable
{
    /// <summary>The title of the game's window.</summary>
    public const string Title = "Orin";

    private readonly Process process;
    private readonly List<string> errors = [];
    private readonly Stopwatch clock = Stopwatch.StartNew();

    public GameRun(string gameFolder, VirtualDisplay display, string dataFolder)
    {
        // With every signal at its default, as from a terminal: a run under nohup, or as a script's background job, ignores
        // hang-ups or interrupts, and the game would inherit that and never hear the trials' signals.
        var start = new ProcessStartInfo("env", ["--default-signal", Path.Combine(gameFolder, Title)])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["DISPLAY"] = display.Name;
        start.Environment["XDG_DATA_HOME"] = dataFolder;
        start.Environment["ALSOFT_DRIVERS"] = "null";
        start.Environment.Remove("WAYLAND_DISPLAY");
        process = Process.Start(start) ?? throw new InvalidOperationException($"{Path.Combine(gameFolder, Title)} did not start.");
        process.OutputDataReceived += static (_, _) => { };
        process.ErrorDataReceived += (_, line) =>
        {
            lock (errors)
            {
                if (line.Data is { } text)
                    errors.Add(text);
            }
        };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    /// <summary>What it printed as errors, a line each.</summary>
    public IReadOnlyList<string> Errors
    {
        get
        {
            lock (errors)
                return [.. errors];
        }
    }

    public TimeSpan Age => clock.Elapsed;

    public int Id => process.Id;

    public bool HasEnded => process.HasExited;

    /// <summary>Waits until the process has ended, at most until it is that old.</summary>
    /// <returns>Its exit code, or none if it still runs.</returns>
    public int? EndBy(TimeSpan age)
    {
        if (!process.WaitForExit(Remaining(age)))
            return null;
        process.WaitForExit();
        return process.ExitCode;
    }

    /// <summary>Waits until its window shows, at most until it is that old.</summary>
    public bool ShowsBy(VirtualDisplay display, TimeSpan age)
    {
        while (!display.Shows(Title))
        {
            if (process.HasExited || Age > age)
                return false;
            Thread.Sleep(50);
        }

        return true;
    }

    /// <summary>Sends SIGTERM, which a process that has just ended no longer hears.</summary>
    public void Terminate()
    {
        using var kill = Process.Start(new ProcessStartInfo("kill", ["-TERM", $"{process.Id}"]) { RedirectStandardError = true });
        kill?.WaitForExit();
    }

    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
    }

    public void Dispose()
    {
        if (!process.HasExited)
            Kill();
        process.Dispose();
    }

    private TimeSpan Remaining(TimeSpan age) => age > Age ? age - Age : TimeSpan.Zero;
}
