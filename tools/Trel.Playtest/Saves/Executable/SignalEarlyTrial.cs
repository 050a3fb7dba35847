namespace Trel.Playtest;

using System.Runtime.InteropServices;

/// <summary>
/// Sends TERM, HUP or INT in the first 50 ms after the game was started, when it may not be listening yet. It must end within
/// 5 s with code 0, as at any later quit; before the runtime has started the game's own code, nothing can hear the signal,
/// and the process ends by it.
/// </summary>
internal static class SignalEarlyTrial
{
    private static readonly (string Name, int Number)[] Signals = [("TERM", 15), ("HUP", 1), ("INT", 2)];
    private static readonly TimeSpan Deadline = TimeSpan.FromSeconds(5);

    /// <param name="seed">Each seed in turn takes the next signal, and the delay grows by 5 ms every three seeds.</param>
    public static Verdict Run(string scratch, int seed)
    {
        var (name, number) = Signals[seed % Signals.Length];
        var delay = seed / Signals.Length * 5 % 55;
        var data = Directory.CreateDirectory(Path.Combine(scratch, "data")).FullName;
        using var display = new VirtualDisplay();
        using var run = new GameRun(ExecutableTrial.Game, display, data);
        Thread.Sleep(delay);
        _ = kill(run.Id, number);
        return run.EndBy(run.Age + Deadline) switch
        {
            null => Verdict.Fault($"SIG{name} at {delay} ms: it still ran {Deadline.TotalSeconds} s later."),
            0 => new Verdict($"SIG{name} in the first 50 ms: ended with 0"),
            var code when code == 128 + number => new Verdict($"SIG{name} at {delay} ms: ended by it, before it was heard"),
            var code => Verdict.Fault($"SIG{name} at {delay} ms: it ended with {code}: {string.Join(" / ", run.Errors)}"),
        };
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int kill(int process, int signal);
}
