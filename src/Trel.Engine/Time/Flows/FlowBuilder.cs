namespace Trel.Engine;

using System.Runtime.CompilerServices;

/// <summary>What the compiler needs to turn an async method into a <see cref="Flow"/>.</summary>
public readonly struct FlowBuilder(Flow flow)
{
    public Flow Task => flow;

    public static FlowBuilder Create() => new(new Flow());

    public void Start<TMachine>(ref TMachine machine) where TMachine : IAsyncStateMachine => machine.MoveNext();

    /// <summary>Unused: the box is made here, at the first wait.</summary>
    public void SetStateMachine(IAsyncStateMachine machine) { }

    // The method ends its own flow, from its last step: nothing awaits its box now, which can serve another.
    public void SetResult()
    {
        var box = flow.TakeMachine();
        flow.Complete();
        box?.Release();
    }

    public void SetException(Exception exception)
    {
        var box = flow.TakeMachine();
        flow.Fail(exception);
        box?.Release();
    }

    public void AwaitOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : INotifyCompletion
        where TMachine : IAsyncStateMachine
    {
        if (!typeof(TAwaiter).IsAssignableTo(typeof(IFlowAwaiter)))
            throw new InvalidOperationException(
                "A flow may await only flows and motions: anything else would resume it off the frame loop.");

        // The first wait moves the state to a box, whose method every later wait hands on again.
        var box = (MachineBox<TMachine>?)flow.Machine ?? MachineBox<TMachine>.Take(ref machine);
        flow.Machine = box;
        awaiter.OnCompleted(box.MoveNext);
    }

    public void AwaitUnsafeOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : ICriticalNotifyCompletion
        where TMachine : IAsyncStateMachine => AwaitOnCompleted(ref awaiter, ref machine);
}
