/*
 * Holds work for the frame loop: timed completions, continuations of signalled flows, and flows
 * whose failure may have gone unseen. Timed and signalled work is dropped, with nothing resumed,
 * once its owner no longer exists. Reset logs the waiting failures before it clears the rest.
 */
namespace Trel.Engine;

/// <summary>Resumes the flows that are due, and logs the failures that nobody awaited.</summary>
internal static class FlowScheduler
{
    private static readonly WorkList<(Flow Flow, double Due, long Frame, EngineObject Owner)> Delays = new();
    private static readonly Queue<(Action Continuation, EngineObject Owner)> Signalled = [];
    private static readonly Queue<Flow> Failed = [];

    public static void CompleteLater(Flow flow, float seconds, EngineObject owner) =>
        Delays.Add((flow, Clock.Time + seconds, Clock.Frame, owner));

    public static void ResumeSoon(Action continuation, EngineObject owner) => Signalled.Enqueue((continuation, owner));

    public static void ReportUnlessAwaited(Flow flow) => Failed.Enqueue(flow);

    public static void ResumeDue() => Delays.Run(static delay =>
    {
        if (!delay.Owner.Exists())
            return false;
        // A delay of 0 seconds is due at once, so the frame check is what holds it until a later
        // frame.
        if (delay.Frame == Clock.Frame || delay.Due > Clock.Time)
            return true;
        delay.Flow.Complete();
        return false;
    });

    public static void ResumeSignalled()
    {
        // A continuation queued while this loop runs is resumed in the same call.
        while (Signalled.TryDequeue(out var next))
        {
            if (next.Owner.Exists())
                next.Continuation();
        }
    }

    public static void ReportFailures()
    {
        while (Failed.TryDequeue(out var flow))
        {
            if (flow.UnseenFailure is { } failure)
                Log.Error(failure);
        }
    }

    public static void Reset()
    {
        ReportFailures();
        Delays.Clear();
        Signalled.Clear();
    }
}
