namespace Trel.Engine;

using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;

/// <summary>
/// The engine's awaitable: write <c>async Flow</c>, and start one without waiting for it as <c>_ = Pop();</c>. Only the
/// frame loop resumes a flow, and the flows of an unloaded scene never resume. A failure that nobody awaits is logged.
/// </summary>
[AsyncMethodBuilder(typeof(FlowBuilder))]
public class Flow
{
    private Action? continuations;
    private ExceptionDispatchInfo? failure;

    internal Flow() { }

    public static Flow Completed { get; } = new() { IsCompleted = true };

    public bool IsCompleted { get; private set; }

    /// <summary>The async method behind this flow, once it has had to wait.</summary>
    internal IMachineBox? Machine { get; set; }

    /// <summary>The failure, until somebody has awaited it.</summary>
    internal Exception? UnseenFailure { get; private set; }

    /// <summary>Completes on a later frame, once that many scaled seconds have passed.</summary>
    /// <param name="owner">The wait is dropped when this is destroyed. Without one it belongs to the active scene.</param>
    public static Flow Delay(float seconds, EngineObject? owner = null)
    {
        var flow = new Flow();
        if (seconds >= 0)
            FlowScheduler.CompleteLater(flow, seconds, owner ?? Scenes.Active);
        else
            flow.Fail(new ArgumentOutOfRangeException(nameof(seconds), seconds, "A delay cannot be negative."));
        return flow;
    }

    /// <summary>Completes on the next frame, whatever the time scale.</summary>
    /// <inheritdoc cref="Delay" path="/param"/>
    public static Flow NextFrame(EngineObject? owner = null) => Delay(0, owner);

    public FlowAwaiter GetAwaiter() => new(this);

    internal virtual void Then(Action continuation) => continuations += continuation;

    /// <summary>
    /// Ends the flow. An async method that still has a box here is ended from outside while it waits: its box is still
    /// listed on whatever it awaits, so it is disowned, and neither resumes the method nor serves another.
    /// </summary>
    internal void Complete()
    {
        var (waiting, machine) = (continuations, Machine);
        (IsCompleted, continuations, Machine) = (true, null, null);
        waiting?.Invoke();
        machine?.Disown();
    }

    /// <summary>Takes the box from a flow whose own method is ending it, which alone may give the box back to its pool.</summary>
    internal IMachineBox? TakeMachine()
    {
        var machine = Machine;
        Machine = null;
        return machine;
    }

    internal void Fail(Exception exception)
    {
        (failure, UnseenFailure) = (ExceptionDispatchInfo.Capture(exception), exception);
        FlowScheduler.ReportUnlessAwaited(this);
        Complete();
    }

    internal void Observe()
    {
        UnseenFailure = null;
        failure?.Throw();
    }
}
