namespace Trel.Playtest;

using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text.Json;

/// <summary>What a worker process does: it reads a job from each line of its input, and answers with a line.</summary>
internal static class Worker
{
    /// <summary>The command that makes this program a worker. The name of the job's type follows it.</summary>
    public const string Command = "worker";

    public static int Serve<TJob, TResult>() where TJob : IJob<TResult>
    {
        // Whatever else the game prints must not be taken for an answer.
        var answers = Console.Out;
        Console.SetOut(Console.Error);

        while (Console.ReadLine() is { } line && JsonSerializer.Deserialize<TJob>(line) is { } job)
            answers.WriteLine(JsonSerializer.Serialize(job.Run()));
        return 0;
    }

    /// <summary>Starts a copy of this program, with its input and output in our hands.</summary>
    public static Process Launch(params string[] arguments)
    {
        // The running process may be a test host, so the launcher is found from the runtime's own folder.
        var launcher = Path.GetFullPath(Path.Combine(RuntimeEnvironment.GetRuntimeDirectory(), "../../../dotnet"));
        var start = new ProcessStartInfo(launcher, [typeof(Worker).Assembly.Location, .. arguments])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        };

        return Process.Start(start) ?? throw new InvalidOperationException($"{launcher} did not start.");
    }
}
