namespace Trel.Benchmarks;

using System.Diagnostics;
using Trel.Engine;
using Trel.Engine.Desktop;
using Trel.Orin.Content;

internal sealed record FirstUseFigures(double WorstMs, double MedianMs, string Renderer)
{
    public double WorstOverMedian => WorstMs / MedianMs;

    public override string ToString() =>
        $"worst frame {WorstMs:0.0} ms over a median of {MedianMs:0.0} ms, drawn by {(Renderer is "" ? "an unnamed renderer" : Renderer)}";
}

/// <summary>
/// Plays the game's own first level on a fresh save, as a new player meets it: every first pop, flight, lock break and
/// window of its first seconds of play.
/// </summary>
internal static class FirstUse
{
    public const string Command = "first";

    private static readonly TimeSpan Watched = TimeSpan.FromSeconds(10);

    public static int Run()
    {
        var (board, frameMs, played, renderer) = (new BusyBoard(seed: 1), new List<double>(), (Stopwatch?)null, (string?)null);
        var exitCode = DesktopHost.Run(static () => OrinApp.Create(), new DesktopOptions
        {
            Platform = static real => real with { Seed = 1, Files = new MemoryFileSystem() },
            WindowSize = VirtualScreen.WindowSize,
            AfterFrame = Watch,
        });
        if (exitCode != 0 || played is null)
            return 1;

        return Programs.Answer(new FirstUseFigures(frameMs.Max(), frameMs.Percentile(50), renderer ?? ""));

        bool Watch(DrawnFrame drawn)
        {
            // Asked here, on the thread that draws, where the window's context is current.
            renderer ??= GlRenderer.Name();
            if (played is null && !BusyBoard.IsInPlay)
                return true;

            played ??= Stopwatch.StartNew();
            if (frameMs.Count % BusyBoard.FramesBetweenTaps == 0)
                board.Tap(drawn.Runtime.Input);
            frameMs.Add(drawn.Work.TotalMilliseconds);
            return played.Elapsed < Watched;
        }
    }
}
