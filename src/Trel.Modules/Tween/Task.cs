namespace Trel.Tween;

using Trel.Engine;

/// <summary>The handle of one tween: it runs a routine, reports each step and the end, and can be paused or stopped.</summary>
public sealed class Task
{
    /// <summary>The wrapper routine, from the start until a stop or an abort.</summary>
    public Routine? Routine;

    private TaskManager.TaskState task;

    /// <summary>An automatic start never comes inside this call, so there is time to subscribe.</summary>
    public Task(IEnumerator<Until> c, bool autoStart = true, float delay = 0)
    {
        task = Watch(c);
        if (autoStart)
            StaticCoroutine.Start(Start(delay));
    }

    /// <summary>An idle task, with nothing to run.</summary>
    public Task()
    {
        task = TaskManager.CreateTask(null);
        task.Finished += TaskFinished;
    }

    /// <param name="manual">Whether the task was stopped.</param>
    public delegate void FinishedHandler(bool manual);

    /// <summary>Follows <see cref="OnComplete"/>.</summary>
    public event FinishedHandler? Finished;

    /// <summary>The run has reached its end or been stopped. An abort raises nothing.</summary>
    public event Action? OnComplete;

    /// <summary>After each step but the last, with the time that the run has taken.</summary>
    public event Action<float>? OnTick;

    public bool Running => task.Running;

    public bool Paused => task.Paused;

    /// <summary>A routine that starts the task in a later frame, after that many seconds of physics steps.</summary>
    public IEnumerator<Until> Start(float delay)
    {
        yield return Until.Ended(TimeManager.WaitFixed(delay));
        Start();
    }

    /// <summary>Starts now, and takes the first step inside this call.</summary>
    public void Start() => Routine = task.Start();

    /// <summary>Ends the run when its next step is due. It does not call off a start that is still to come.</summary>
    public void Stop()
    {
        task.Stop();
        Routine = null;
    }

    /// <summary>Like <see cref="Stop"/>, without telling anyone.</summary>
    public void Abort()
    {
        task.Abort();
        Routine = null;
    }

    public void Pause() => task.Pause();

    public void Unpause() => task.Unpause();

    /// <summary>Gives the task another routine, and keeps its subscribers. Here an automatic start is immediate.</summary>
    public void Initialize(IEnumerator<Until> c, bool stopPreviousTask, bool autoStart)
    {
        if (stopPreviousTask)
            task.Stop();
        task = Watch(c);
        if (autoStart)
            task.Start();
    }

    private TaskManager.TaskState Watch(IEnumerator<Until> routine)
    {
        var state = TaskManager.CreateTask(routine);
        state.Finished += TaskFinished;
        state.Tick += Tick;
        return state;
    }

    private void Tick(float time) => OnTick?.Invoke(time);

    private void TaskFinished(bool manual)
    {
        OnComplete?.Invoke();
        Finished?.Invoke(manual);
    }
}
