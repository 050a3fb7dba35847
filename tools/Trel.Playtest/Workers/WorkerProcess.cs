/*
 * Keeps one child process alive from job to job, trading a line of JSON each way, until a timeout,
 * closed output or null answer makes Run kill it.
 */
namespace Trel.Playtest;

using System.Diagnostics;
using System.Text.Json;

/// <summary>A copy of this program that runs jobs one after another. One that dies or hangs is replaced.</summary>
public sealed class WorkerProcess<TJob, TResult> : IDisposable where TJob : IJob<TResult>
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(5);

    /// <summary>
    /// Null before the first job and after Dispose, so the next Run launches a fresh process.
    /// </summary>
    private Process? process;

    public TResult Run(TJob job)
    {
        process ??= Worker.Launch(Worker.Command, typeof(TJob).Name);
        process.StandardInput.WriteLine(JsonSerializer.Serialize(job));

        var answer = process.StandardOutput.ReadLineAsync();
        var hasHung = !answer.Wait(Patience);
        if (!hasHung && answer.Result is { } line && JsonSerializer.Deserialize<TResult>(line) is { } result)
            return result;

        // After a timeout the read is still pending, so this process's output can't serve another
        // job.
        Dispose();
        return job.Failed(hasHung ? $"Its worker gave no answer in {Patience.TotalMinutes} minutes." : "Its worker crashed.");
    }

    public void Dispose()
    {
        process?.Kill();
        process?.Dispose();
        process = null;
    }
}
