using Trel.Engine;

/// <summary>Keeps a list of the flows that are still running.</summary>
public sealed class AsyncEventsHandler : Component
{
    public readonly List<Flow> CurrentEvents = [];

    /// <summary>Lists a flow until it completes. One that fails stays listed, and its error is logged.</summary>
    public void AddNewEvent(Flow newEvent) => _ = Track(newEvent);

    private async Flow Track(Flow flow)
    {
        CurrentEvents.Add(flow);
        await flow;
        CurrentEvents.Remove(flow);
    }
}

/// <summary>Makes an <see cref="AsyncEventsHandler"/> on a node of its own.</summary>
public static class AsyncEventsHandlerInstatiator
{
    public static AsyncEventsHandler CreateEventsHandler(string objectName = "") =>
        new Node(objectName is "" ? "EventsHandler" : objectName).Add<AsyncEventsHandler>();
}
