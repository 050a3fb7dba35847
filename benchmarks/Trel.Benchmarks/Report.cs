namespace Trel.Benchmarks;

using System.Text.Json;

/// <summary>Takes every measurement, each in a process of its own, and sets the figures against their limits.</summary>
internal static class Report
{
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
        var run = Show("Window, dotnet run", Programs.Ask<WindowFigures>(built, WindowPlay.Command, display));
        var window = Show("Window, published", Programs.Ask<WindowFigures>(published, WindowPlay.Command, display));
        var start = Show("Start", Starts.Measure(screen, game, published));
        var load = File.ReadAllText("/proc/loadavg").Split(' ')[0];
        Console.WriteLine($"Load average: {load} on {Environment.ProcessorCount} cores\n");

        (string Key, double Value, double Limit)[] figures =
        [
            ("frameOverPhysics", headless.FrameOverPhysics, 1.6),
            ("costAt4x", headless.CostAt4x, 5.5),
            ("restBytesPerFrame", Math.Max(run.RestBytes, window.RestBytes), 16),
            ("playBytesPerFrame", Math.Max(run.PlayBytes, window.PlayBytes), 4096),
            ("drawCalls", Math.Max(run.DrawCalls, window.DrawCalls), 40),
            ("startOverBlank", start.GameMs / start.BlankMs, 2.5),
            ("memoryOverBlank", start.GameMb / start.BlankMb, 2),
        ];
        foreach (var (key, value, limit) in figures)
            Console.WriteLine($"{key,-18}{value,9:0.##}   at most {limit}{(value <= limit ? "" : "   OVER")}");
        if (json)
            Console.WriteLine(JsonSerializer.Serialize(figures.ToDictionary(row => row.Key, row => Math.Round(row.Value, 2))));
        return figures.All(row => row.Value <= row.Limit) ? 0 : 1;
    }

    private static T Show<T>(string title, T figures)
    {
        Console.WriteLine($"{title}: {figures}");
        return figures;
    }
}
