namespace Trel.Playtest;

/// <summary>
/// Takes the window away in the first moments after it has its name, before and while it is first shown, as a crashed
/// window manager or a script might. The game must end with code 0 in time, and the next start must find every record whole.
/// </summary>
internal static class CloseAtStartTrial
{
    /// <summary>How long after the window has its name it is taken away.</summary>
    public static readonly int[] DelaysMs = [0, 10, 20, 50, 100];

    /// <summary>How many trials it takes to try each way at each delay once.</summary>
    public static int Kinds => 2 * DelaysMs.Length;

    private static readonly TimeSpan Deadline = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    /// <param name="seed">Each seed in turn takes the next way and delay, so that a run of <see cref="Kinds"/> tries all.</param>
    public static Verdict Run(string scratch, int seed)
    {
        var isKill = seed % 2 == 1;
        var delay = DelaysMs[seed / 2 % DelaysMs.Length];
        var how = $"{(isKill ? "its owner killed" : "destroyed")} {delay} ms after its name";
        var data = Directory.CreateDirectory(Path.Combine(scratch, "data")).FullName;
        using var display = new VirtualDisplay();
        using (var windows = new XWindows(display.Name))
        using (var run = new GameRun(ExecutableTrial.Game, display, data))
        {
            if (windows.WaitForName(GameRun.Title, Patience, () => run.HasEnded) is not { } window)
                return Verdict.Fault($"The window never had its name: {string.Join(" / ", run.Errors)}");

            Thread.Sleep(delay);
            if (isKill)
                windows.KillOwner(window);
            else
                windows.Destroy(window);
            var took = run.Age;
            switch (run.EndBy(took + Deadline))
            {
                case null:
                    return Verdict.Fault($"With its window {how}, it still ran {Deadline.TotalSeconds} s later.");
                case not 0 and var code:
                    return Verdict.Fault($"With its window {how}, it ended with {code}: {string.Join(" / ", run.Errors)}");
            }
        }

        using var next = new GameRun(ExecutableTrial.Game, display, data);
        if (ExecutableTrial.Plays(next, display) is { } fault)
            return Verdict.Fault($"With its window {how}, the next start: {fault}");
        return Directory.EnumerateFileSystemEntries(data, "*.corrupt*", SearchOption.AllDirectories).Any()
            ? Verdict.Fault($"With its window {how}, a record was set aside at the next start.")
            : new Verdict($"{(isKill ? "killed" : "destroyed")} at {delay} ms: ended with 0, and every record was whole");
    }
}
