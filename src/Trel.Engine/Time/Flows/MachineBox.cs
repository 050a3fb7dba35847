namespace Trel.Engine;

using System.Runtime.CompilerServices;

/// <summary>An async method's state, moved to the heap at its first real wait so that it can be resumed.</summary>
internal interface IMachineBox
{
    /// <summary>Forgets the state and goes back to the pool, once the method has ended its flow.</summary>
    void Release();

    /// <summary>Forgets the state for good, for a flow ended from outside: a resume that is still to come does nothing.</summary>
    void Disown();
}

/// <summary>
/// The box of one kind of async method, taken from a pool and given back when the method ends its flow, with the delegate
/// that resumes it made only once. Busy play starts the same few methods over and over.
/// </summary>
internal sealed class MachineBox<TMachine> : IMachineBox where TMachine : IAsyncStateMachine
{
    // Flows are resumed by the frame loop, but one may be started on another thread.
    [ThreadStatic]
    private static Stack<MachineBox<TMachine>>? pool;

    private TMachine machine = default!;
    private bool disowned;

    private MachineBox() => MoveNext = Step;

    /// <summary>Resumes the method.</summary>
    public Action MoveNext { get; }

    /// <summary>A box that holds a copy of the method's state as it stands.</summary>
    public static MachineBox<TMachine> Take(ref TMachine machine)
    {
        var box = (pool ??= []).TryPop(out var free) ? free : new MachineBox<TMachine>();
        box.machine = machine;
        return box;
    }

    public void Release()
    {
        machine = default!;
        (pool ??= []).Push(this);
    }

    public void Disown() => (machine, disowned) = (default!, true);

    private void Step()
    {
        if (!disowned)
            machine.MoveNext();
    }
}
