namespace Trel.Playtest;

/// <summary>A piece of work for a worker process. It and its result travel as JSON.</summary>
public interface IJob<out TResult>
{
    TResult Run();

    /// <summary>The result that stands in when the job took its worker down, or hung it.</summary>
    TResult Failed(string reason);
}
