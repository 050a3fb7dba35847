namespace Trel.Playtest;

/// <summary>Spreads work over the cores. A process holds one running game, so each core gets a process.</summary>
public sealed class WorkerPool<TJob, TResult>(int? size = null) where TJob : IJob<TResult>
{
    /// <summary>Runs every job, with a progress line that calls them <paramref name="what"/>.</summary>
    /// <returns>The results, in the order of the jobs.</returns>
    public TResult[] Run(IReadOnlyList<TJob> jobs, string what)
    {
        var progress = new ProgressLine(what, jobs.Count);
        return Map(jobs, (worker, job) =>
        {
            var result = worker.Run(job);
            progress.Advance();
            return result;
        });
    }

    /// <summary>Hands each item to the next worker that is free, which may run as many jobs for it as it takes.</summary>
    /// <returns>The answers, in the order of the items.</returns>
    public TAnswer[] Map<TItem, TAnswer>(IReadOnlyList<TItem> items, Func<WorkerProcess<TJob, TResult>, TItem, TAnswer> work)
    {
        var answers = new TAnswer[items.Count];
        var taken = -1;
        Task.WaitAll(Enumerable.Range(0, size ?? Environment.ProcessorCount)
            .Select(_ => Task.Factory.StartNew(Drain, TaskCreationOptions.LongRunning)));
        return answers;

        void Drain()
        {
            using var worker = new WorkerProcess<TJob, TResult>();
            while (Interlocked.Increment(ref taken) is var index && index < items.Count)
                answers[index] = work(worker, items[index]);
        }
    }
}
