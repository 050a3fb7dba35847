namespace Trel.Engine;

using System.Runtime.CompilerServices;

/// <summary>What the compiler needs to await a <see cref="Flow"/>.</summary>
public readonly struct FlowAwaiter(Flow flow) : INotifyCompletion
{
    public bool IsCompleted => flow.IsCompleted;

    public void OnCompleted(Action continuation) => flow.Then(continuation);

    public void GetResult() => flow.Observe();
}
