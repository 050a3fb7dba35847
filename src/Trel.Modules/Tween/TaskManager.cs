/*
 * Runs the routines behind tasks. CreateTask makes a TaskState, whose Start puts a wrapper routine
 * on the host; the wrapper steps the given routine, counts its time, and raises Tick and Finished.
 */
namespace Trel.Tween;

using Trel.Engine;

/// <summary>The host that all tasks run on. It is built on first use, and ends with its scene and takes them along.</summary>
public sealed class TaskManager : Component
{
    private static TaskManager? singleton;

    public static TaskState CreateTask(IEnumerator<Until>? coroutine)
    {
        EnsureHost();
        return new TaskState(coroutine);
    }

    /// <summary>
    /// The static field outlives the host, so a host that has gone is replaced by a new one.
    /// </summary>
    private static TaskManager EnsureHost() =>
        singleton.Exists() ? singleton : singleton = new Node("TaskManager").Add<TaskManager>();

    /// <summary>One run of one routine. Its controls only set flags, which the run sees when it next resumes.</summary>
    public sealed class TaskState(IEnumerator<Until>? c)
    {
        private readonly IEnumerator<Until>? coroutine = c;
        private bool running;
        private bool paused;
        private bool stopped;
        private bool abort;

        public delegate void FinishedHandler(bool manual);

        public delegate void TickHandler(float time);

        public event FinishedHandler? Finished;

        public event TickHandler? Tick;

        public bool Running => running;

        public bool Paused => paused;

        public Routine Start()
        {
            running = true;
            // Asks again, because the host made at creation may have gone with its scene.
            return EnsureHost().StartRoutine(CallWrapper());
        }

        /// <summary>
        /// Finished is raised when the run resumes, not inside this call.
        /// </summary>
        public void Stop() => (stopped, running) = (true, false);

        public void Abort() => (stopped, abort, running) = (true, true, false);

        public void Pause() => paused = true;

        public void Unpause() => paused = false;

        private IEnumerator<Until> CallWrapper()
        {
            var time = 0f;
            while (running)
            {
                // A pause neither steps the routine nor counts time, but the loop still sees a
                // stop on the next frame.
                if (paused)
                {
                    yield return Until.NextFrame;
                }
                else if (coroutine is not null && coroutine.MoveNext())
                {
                    // Counted only after a step that yields, so the last call of MoveNext adds
                    // nothing.
                    time += Clock.Delta;
                    Tick?.Invoke(time);
                    yield return coroutine.Current;
                }
                else
                {
                    // An end reached here leaves stopped alone, which is how Finished tells it
                    // from a stop. A null routine gets here at once.
                    running = false;
                }
            }

            if (!abort)
                Finished?.Invoke(stopped);
        }
    }
}
