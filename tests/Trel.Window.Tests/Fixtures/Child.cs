namespace Trel.Window.Tests;

using System.Diagnostics;

/// <summary>A process that a test has started, and all that it prints. It does not outlive the test.</summary>
public sealed class Child : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly Process process;
    private readonly List<string> lines = [];
    private int openStreams = 2;

    /// <param name="environment">Variables to set; one with no value is removed.</param>
    public Child(string program, IEnumerable<string> arguments, params (string Name, string? Value)[] environment)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var (name, value) in environment)
        {
            if (value is null)
                start.Environment.Remove(name);
            else
                start.Environment[name] = value;
        }

        process = new Process { StartInfo = start };
        process.OutputDataReceived += Take;
        process.ErrorDataReceived += Take;
        process.Start();
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public IReadOnlyList<string> Lines
    {
        get
        {
            lock (lines)
                return [.. lines];
        }
    }

    /// <summary>Waits until that many lines that start with a text have been printed, and answers the last of them.</summary>
    public string WaitFor(string start, int times = 1) =>
        WaitFor(line => line.StartsWith(start, StringComparison.Ordinal), times);

    public string WaitFor(Func<string, bool> matches, int times = 1)
    {
        var waited = Stopwatch.StartNew();
        lock (lines)
        {
            while (lines.Count(matches) < times)
            {
                if (openStreams == 0 || waited.Elapsed > Patience || !Monitor.Wait(lines, Patience))
                    throw Failure("did not print what was awaited");
            }

            return lines.Last(matches);
        }
    }

    /// <summary>Waits for the process to end and its output to be read, and answers its exit code.</summary>
    public int WaitForExit()
    {
        if (!process.WaitForExit(Patience))
            throw Failure("did not end");
        process.WaitForExit();
        return process.ExitCode;
    }

    /// <param name="name">Such as "TERM".</param>
    public void Signal(string name)
    {
        using var kill = new Child("sh", ["-c", "kill -s \"$0\" \"$1\"", name, $"{process.Id}"]);
        kill.WaitForExit();
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    private TimeoutException Failure(string what) =>
        new($"{process.StartInfo.FileName} {string.Join(' ', process.StartInfo.ArgumentList)} {what}:\n{string.Join('\n', Lines)}");

    private void Take(object sender, DataReceivedEventArgs received)
    {
        lock (lines)
        {
            if (received.Data is null)
                openStreams--;
            else
                lines.Add(received.Data);
            Monitor.PulseAll(lines);
        }
    }
}
