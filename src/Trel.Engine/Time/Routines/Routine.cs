/*
 * Steps an iterator until it ends, is stopped, or its owner's generation changes. The constructor
 * takes the first step at once and lists the routine only if it still runs. ResumeAll then steps
 * those whose wait is over and drops the ended ones.
 */
namespace Trel.Engine;

/// <summary>An iterator that the frame loop steps. It stops without notice when its node is deactivated or destroyed.</summary>
public sealed class Routine
{
    private static readonly WorkList<Routine> Running = new();

    private readonly IEnumerator<Until> steps;
    private readonly Component owner;
    private readonly int generation;
    private bool hasEnded;
    private Until until;
    private double due;
    private long waitingSince;

    internal Routine(Component owner, IEnumerator<Until> steps)
    {
        (this.owner, this.steps, generation) = (owner, steps, owner.RoutineGeneration);
        Advance();
        if (IsRunning)
            Running.Add(this);
    }

    public bool IsRunning => !hasEnded && generation == owner.RoutineGeneration;

    /// <summary>What must have moved on before the wait can be over.</summary>
    private long Tick => until.Phase == RoutinePhase.PhysicsStep ? Clock.Step : Clock.Frame;

    public void Stop() => hasEnded = true;

    internal static void ResumeAll(RoutinePhase phase) => Running.Run(phase, static (routine, phase) =>
    {
        if (routine.IsRunning && routine.IsDue(phase))
            routine.Advance();
        return routine.IsRunning;
    });

    internal static void Reset() => Running.Clear();

    /// <summary>
    /// An end-of-frame wait can finish in the frame it began; the others need a later frame or
    /// physics step. Elapsed(0.5f) yielded at time 2 is due from 2.5.
    /// </summary>
    private bool IsDue(RoutinePhase phase) =>
        until.Phase == phase
        && (phase == RoutinePhase.EndOfFrame || Tick > waitingSince)
        && Clock.Time >= due
        && until.Other?.IsRunning != true;

    private void Advance()
    {
        if (!Log.Guard(static routine => routine.TakeStep(), this))
            Stop();
    }

    private void TakeStep()
    {
        if (!steps.MoveNext())
        {
            Stop();
            return;
        }

        // Set before the line below, because Tick reads the new phase to choose which counter to
        // record.
        until = steps.Current;
        (due, waitingSince) = (Clock.Time + until.Seconds, Tick);
    }
}
