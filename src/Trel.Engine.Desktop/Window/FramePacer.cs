namespace Trel.Engine.Desktop;

using System.Diagnostics;

/// <summary>Keeps frames evenly spaced: by the display where it holds them back, and otherwise by sleeping.</summary>
internal sealed class FramePacer
{
    private const double LongestFrame = 0.1;
    private const double Smoothing = 0.2;

    // A driver may promise to wait for the display and not do it. That shows as frames that keep coming too early.
    private const double Early = 0.9;
    private const int EarlyFramesTolerated = 12;

    private readonly Stopwatch watch = Stopwatch.StartNew();
    private double frameStart;
    private double due;
    private double delta = 1.0 / 60;
    private int refreshRate;
    private int earlyFrames;

    private double Now => watch.Elapsed.TotalSeconds;

    /// <summary>Starts afresh, so that the time since the last frame is not counted.</summary>
    /// <param name="syncedRate">The rate of the display that frames wait for, or 0 when they wait for none.</param>
    public void Restart(int syncedRate) => (refreshRate, earlyFrames, due, frameStart) = (syncedRate, 0, Now, Now - delta);

    /// <summary>Answers the length of the frame that begins, with the scheduler's jitter evened out.</summary>
    public float BeginFrame()
    {
        var now = Now;
        delta = double.Lerp(delta, Math.Min(now - frameStart, LongestFrame), Smoothing);
        frameStart = now;
        return (float)delta;
    }

    /// <summary>Sleeps until the next frame is due.</summary>
    public void EndFrame(int targetRate)
    {
        var isSynced = refreshRate > 0 && earlyFrames < EarlyFramesTolerated;
        var now = Now;
        due = Math.Max(due + (isSynced ? Early / refreshRate : 1.0 / targetRate), now);
        if (isSynced)
            earlyFrames = due > now ? earlyFrames + 1 : 0;
        if (due > now)
            Thread.Sleep(TimeSpan.FromSeconds(due - now));
    }
}
