namespace Trel.Engine;

/// <summary>A flow that its holder completes by hand.</summary>
public sealed class FlowSource
{
    public Flow Flow { get; } = new Signal();

    /// <summary>Completes the flow, once. Those who await it go on from the frame loop, not from inside this call.</summary>
    public void Complete() => Flow.Complete();

    private sealed class Signal : Flow
    {
        internal override void Then(Action continuation)
        {
            var scene = Scenes.Active;
            base.Then(() => FlowScheduler.ResumeSoon(continuation, scene));
        }
    }
}
