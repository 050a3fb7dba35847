/*
 * Plays a seeded board in a desktop window and reports frame times, allocated bytes and draw
 * calls. Run gives Watch to DesktopHost as the callback after a frame, and Watch fills arrays
 * indexed by the frame since play began. Run then cuts those arrays into phases at the constants
 * and prints the figures as JSON, which Programs.Ask reads back in the parent process.
 */
namespace Trel.Benchmarks;

using Trel.Engine;
using Trel.Engine.Desktop;

internal sealed record WindowFigures(
    double MedianMs, double Percentile99Ms, double FirstPopMs, double RestBytes, double PlayBytes, int DrawCalls)
{
    public override string ToString() =>
        $"median frame {MedianMs:0.0} ms, 99th percentile {Percentile99Ms:0.0} ms, worst of the first pop {FirstPopMs:0.0} ms, " +
        $"{PlayBytes:0} bytes a frame";
}

/// <summary>Plays in the real window: the board settles and rests, is popped once, and then is tapped without a break.</summary>
internal static class WindowPlay
{
    public const string Command = "window";

    // In frames from the start of play.
    private const int RestStart = 180;
    private const int FirstTap = RestStart + 180;
    private const int BusyStart = FirstTap + 120;
    /// <summary>
    /// The marks fall at frames 180, 360, 480 and 2280, so the busy taps land on 480, 510 and so on
    /// to 2250: sixty in all.
    /// </summary>
    private const int End = BusyStart + 60 * BusyBoard.FramesBetweenTaps;

    public static int Run()
    {
        // One entry more than End, because frame End is recorded too and BytesPerFrame reads it.
        var (board, frameMs, allocated) = (new BusyBoard(seed: 1), new double[End + 1], new long[End + 1]);
        var (frame, drawCalls) = (0, 0);
        var exitCode = DesktopHost.Run(BusyBoard.CreateApp, new DesktopOptions
        {
            Platform = static real => real with { Seed = 1, Files = new MemoryFileSystem() },
            WindowSize = VirtualScreen.WindowSize,
            AfterFrame = Watch,
        });
        // A full run leaves frame at End + 1; a lower count means that the window closed early and
        // the arrays have gaps.
        if (exitCode != 0 || frame <= End)
            return 1;

        return Programs.Answer(new WindowFigures(
            frameMs[BusyStart..].Percentile(50),
            frameMs[BusyStart..].Percentile(99),
            frameMs[FirstTap..BusyStart].Max(),
            BytesPerFrame(RestStart, FirstTap),
            BytesPerFrame(BusyStart, End),
            drawCalls));

        // The entries are running totals, so the difference between two of them covers the frames
        // between.
        double BytesPerFrame(int from, int to) => (double)(allocated[to] - allocated[from]) / (to - from);

        bool Watch(DrawnFrame drawn)
        {
            drawCalls = Math.Max(drawCalls, drawn.DrawCalls);
            // Play is asked for only until the first recorded frame; from then on the count runs
            // whatever the state.
            if (frame == 0 && !BusyBoard.IsInPlay)
                return true;

            (frameMs[frame], allocated[frame]) = (drawn.Work.TotalMilliseconds, GC.GetTotalAllocatedBytes(precise: true));
            if (frame == End)
                board.CheckWasPlayed();
            else if (frame == FirstTap || (frame >= BusyStart && frame % BusyBoard.FramesBetweenTaps == 0))
                board.Tap(drawn.Runtime.Input);
            return frame++ < End;
        }
    }
}
