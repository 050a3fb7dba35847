namespace Trel.Engine;

using System.Runtime.CompilerServices;

/// <summary>What the compiler needs to await a <see cref="Flow"/>.</summary>
public readonly struct FlowAwaiter(Flow flow) : IFlowAwaiter
{
    public bool IsCompleted => flow.IsCompleted;

    public void OnCompleted(Action continuation) => flow.Then(continuation);

    public void GetResult() => flow.Observe();
}

/// <summary>An awaiter that only the frame loop resumes.</summary>
internal interface IFlowAwaiter : INotifyCompletion;
