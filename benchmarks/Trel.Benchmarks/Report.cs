namespace Trel.Benchmarks;

using System.Text.Json;

/// <summary>Takes every measurement, each in a process of its own, and sets the figures against their limits.</summary>
internal static class Report
{
    /// <summary>How often each window is played. The two builds take turns, to meet the same noise.</summary>
    private const int WindowRounds = 3;

    public static int Usage()
    {
        Console.Error.WriteLine("Usage: Trel.Benchmarks [--json]");
        return 2;
    }

    /// <returns>The exit code, which is 1 if a figure is over its limit.</returns>
    public static int Print(bool json)
    {
        Console.WriteLine("Publishing the game, and this program the same way...");
        var game = Programs.Publish("src/Trel.Orin.Desktop", "Orin");
        var published = Programs.Publish("benchmarks/Trel.Benchmarks", "Trel.Benchmarks");
        var built = Path.Combine(AppContext.BaseDirectory, "Trel.Benchmarks");

        using var screen = new VirtualScreen();
        var display = Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 } own ? own : screen.Display;
        var headless = Show("Headless", Programs.Ask<HeadlessFigures>(built, HeadlessPlay.Command, display));
        List<(WindowFigures Run, WindowFigures Published, FirstUseFigures FirstUse)> windows = [];
        for (var round = 0; round < WindowRounds; round++)
        {
            windows.Add((
                Show("Window, dotnet run", Programs.Ask<WindowFigures>(built, WindowPlay.Command, display)),
                Show("Window, published", Programs.Ask<WindowFigures>(published, WindowPlay.Command, display)),
                Show("First level, published", Programs.Ask<FirstUseFigures>(published, FirstUse.Command, display))));
        }

        var start = Show("Start", Starts.Measure(screen, game, published));
        var load = File.ReadAllText("/proc/loadavg").Split(' ')[0];
        Console.WriteLine($"Load average: {load} on {Environment.ProcessorCount} cores\n");

        (string Key, Measure Figure, double Limit)[] figures =
        [
            ("frameOverPhysics", headless.FrameOverPhysics, 1.3),
            ("costAt4x", headless.CostAt4x, 4.5),
            ("restBytesPerFrame", Worse(window => window.RestBytes), 0),
            ("playBytesPerFrame", Worse(window => window.PlayBytes), 1024),
            ("drawCalls", Worse(window => window.DrawCalls), 40),
            ("startOverBlank", start.StartOverBlank, 2),
            ("memoryOverBlank", start.MemoryOverBlank, 1.6),
            ("firstUseOverMedian", windows.Measure(round => round.FirstUse.WorstOverMedian), 1.5),
        ];
        foreach (var (key, figure, limit) in figures)
        {
            var verdict = (figure.Value <= limit ? "" : "   OVER") + (figure.Swings ? "   swings" : "");
            Console.WriteLine($"{key,-20}{figure.Value,9:0.##}   spread {figure.Spread,4:0%}   at most {limit}{verdict}");
        }

        if (json)
            Console.WriteLine(JsonSerializer.Serialize(figures.ToDictionary(row => row.Key, row => Math.Round(row.Figure.Value, 2))));
        return figures.All(row => row.Figure.Value <= row.Limit) ? 0 : 1;

        // Each build's figure is the median of its rounds, and the worse of the two builds counts.
        Measure Worse(Func<WindowFigures, double> figure) => new[]
        {
            windows.Measure(round => figure(round.Run)),
            windows.Measure(round => figure(round.Published)),
        }.MaxBy(static measure => measure.Value);
    }

    private static T Show<T>(string title, T figures)
    {
        Console.WriteLine($"{title}: {figures}");
        return figures;
    }
}
