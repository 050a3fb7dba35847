namespace Trel.Playtest;

using System.Diagnostics;

/// <summary>Shows on the error stream how far a run has come: in place on a terminal, and by tenths in a log.</summary>
public sealed class ProgressLine(string what, int total)
{
    private readonly Stopwatch watch = Stopwatch.StartNew();
    private readonly Lock gate = new();
    private int done;

    /// <summary>Counts one more as done. Any thread may call it.</summary>
    public void Advance()
    {
        lock (gate)
        {
            done++;
            var left = watch.Elapsed * (total - done) / done;
            var line = $@"{done} of {total} {what} in {watch.Elapsed:h\:mm\:ss}, about {left:h\:mm\:ss} to go";
            if (!Console.IsErrorRedirected)
                Console.Error.Write(done < total ? $"\r{line}" : $"\r{line}\n");
            else if (done * 10 / total > (done - 1) * 10 / total)
                Console.Error.WriteLine(line);
        }
    }
}
