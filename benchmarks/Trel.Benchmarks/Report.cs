namespace Trel.Benchmarks;

using System.Text.Json;

/// <summary>Takes every measurement, each in a process of its own, and sets the figures against their limits.</summary>
internal static class Report
{
    /// <summary>How often each window is played. The two builds take turns, to meet the same noise.</summary>
    private const int WindowRounds = 3;

    // Where the processor draws, these two cannot come down to their limits: the floors that it sets, a little above the
    // figures that it gave (memory 1.77 to 1.81, first use 1.75 to 2.52), so that a change that makes them worse still fails.
    private const double SoftwareMemoryOverBlank = 1.85;
    private const double SoftwareFirstUseOverMedian = 2.6;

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
        Console.WriteLine($"Load average: {load} on {Environment.ProcessorCount} cores");
        var renderer = windows[0].FirstUse.Renderer;
        var software = GlRenderer.IsSoftware(renderer);
        Console.WriteLine(software
            ? $"Drawn by {renderer}, in software: memoryOverBlank and firstUseOverMedian are held to the floors that it sets\n"
            : $"Drawn by {(renderer is "" ? "an unnamed renderer" : renderer)}: every figure is held to its own limit\n");

        (string Key, Measure Figure, double Limit, double? OwnLimit)[] figures =
        [
            ("frameOverPhysics", headless.FrameOverPhysics, 1.3, null),
            ("costAt4x", headless.CostAt4x, 4.5, null),
            ("restBytesPerFrame", Worse(window => window.RestBytes), 0, null),
            ("playBytesPerFrame", Worse(window => window.PlayBytes), 1024, null),
            ("drawCalls", Worse(window => window.DrawCalls), 40, null),
            ("startOverBlank", start.StartOverBlank, 2, null),
            Floored("memoryOverBlank", start.MemoryOverBlank, 1.6, SoftwareMemoryOverBlank),
            Floored("firstUseOverMedian", windows.Measure(round => round.FirstUse.WorstOverMedian), 1.5, SoftwareFirstUseOverMedian),
        ];
        foreach (var (key, figure, limit, ownLimit) in figures)
        {
            var verdict = (figure.Value <= limit ? "" : "   OVER") + (figure.Swings ? "   swings" : "");
            var floor = ownLimit is { } card ? $" (the software renderer's floor; {card} with a graphics card)" : "";
            Console.WriteLine($"{key,-20}{figure.Value,9:0.##}   spread {figure.Spread,4:0%}   at most {limit}{floor}{verdict}");
        }

        if (json)
            Console.WriteLine(JsonSerializer.Serialize(figures.ToDictionary(row => row.Key, row => Math.Round(row.Figure.Value, 2))));
        return figures.All(row => row.Figure.Value <= row.Limit) ? 0 : 1;

        // On a software renderer the floor stands in for the limit; the limit is given beside it.
        (string, Measure, double, double?) Floored(string key, Measure figure, double limit, double floor) =>
            software ? (key, figure, floor, limit) : (key, figure, limit, null);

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
