namespace Trel.Playtest;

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
}
