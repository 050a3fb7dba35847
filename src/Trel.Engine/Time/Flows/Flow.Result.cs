/*
 * Lets an async method return a value through a flow. The builder's struct holds only a reference
 * to the flow, so its copies share one state. Starting, waiting and failing go through the plain
 * builder; only success differs, as it stores the value before waking whoever awaits, who then
 * reads it through the awaiter.
 */
namespace Trel.Engine;

using System.Runtime.CompilerServices;

/// <summary>A <see cref="Flow"/> that ends in a value.</summary>
[AsyncMethodBuilder(typeof(FlowBuilder<>))]
public sealed class Flow<T> : Flow
{
    private T? result;

    internal Flow() { }

    public new FlowAwaiter<T> GetAwaiter() => new(this);

    internal void Complete(T value)
    {
        // Stored first, because Complete runs the continuations at once and they read the result.
        result = value;
        Complete();
    }

    /// <summary>The value, or the failure thrown again.</summary>
    internal T ObserveResult()
    {
        // A failed flow is completed too, so without this throw first its default result would
        // pass for a value.
        Observe();
        return IsCompleted ? result! : throw new InvalidOperationException("The flow has not ended.");
    }
}

/// <summary>What the compiler needs to await a <see cref="Flow{T}"/>.</summary>
public readonly struct FlowAwaiter<T>(Flow<T> flow) : IFlowAwaiter
{
    /// <summary>
    /// Then only stores a continuation and does not run it for a flow that has already ended, so
    /// this is checked first.
    /// </summary>
    public bool IsCompleted => flow.IsCompleted;

    public void OnCompleted(Action continuation) => flow.Then(continuation);

    public T GetResult() => flow.ObserveResult();
}

/// <summary>What the compiler needs to turn an async method into a <see cref="Flow{T}"/>.</summary>
public readonly struct FlowBuilder<T>(Flow<T> flow)
{
    public Flow<T> Task => flow;

    private FlowBuilder Plain => new(flow);

    public static FlowBuilder<T> Create() => new(new Flow<T>());

    public void Start<TMachine>(ref TMachine machine) where TMachine : IAsyncStateMachine => Plain.Start(ref machine);

    public void SetStateMachine(IAsyncStateMachine machine) => Plain.SetStateMachine(machine);

    public void SetResult(T result)
    {
        // Taken before completing, or Complete would find the box and disown it.
        var box = flow.TakeMachine();
        flow.Complete(result);
        box?.Release();
    }

    public void SetException(Exception exception) => Plain.SetException(exception);

    public void AwaitOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : INotifyCompletion
        where TMachine : IAsyncStateMachine => Plain.AwaitOnCompleted(ref awaiter, ref machine);

    public void AwaitUnsafeOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : ICriticalNotifyCompletion
        where TMachine : IAsyncStateMachine => Plain.AwaitOnCompleted(ref awaiter, ref machine);
}
