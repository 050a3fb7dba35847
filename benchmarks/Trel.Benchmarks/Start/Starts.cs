namespace Trel.Benchmarks;

using System.Diagnostics;

internal sealed record StartFigures(
    double GameMs, double BlankMs, double GameMb, double BlankMb, Measure StartOverBlank, Measure MemoryOverBlank)
{
    public override string ToString() =>
        $"the game takes {GameMs:0} ms and peaks at {GameMb:0} MB; a blank window {BlankMs:0} ms and {BlankMb:0} MB";
}

/// <summary>Watches the published game and a blank window from the outside, as a player would.</summary>
internal static class Starts
{
    private const int Rounds = 9;
    private const int MemoryRounds = 3;
    private const int Clicks = 60;

    /// <summary>The boot scene is one flat colour; only a level shows this many.</summary>
    private const int ColoursOfALevel = 20;

    public static StartFigures Measure(VirtualScreen screen, string game, string benchmarks)
    {
        // Memory comes first, which also leaves every file in the disk cache. The two take turns, to meet the same noise.
        var memory = Enumerable.Range(0, MemoryRounds).Select(_ => (Game: Game(Clicks), Blank: Blank(Clicks / 10))).ToList();
        var rounds = Enumerable.Range(0, Rounds).Select(_ => (Game: Game(clicks: 0), Blank: Blank(clicks: 0))).ToList();
        return new StartFigures(
            rounds.Measure(round => round.Game.Ms).Value,
            rounds.Measure(round => round.Blank.Ms).Value,
            memory.Measure(round => round.Game.Megabytes).Value,
            memory.Measure(round => round.Blank.Megabytes).Value,
            rounds.Measure(round => round.Game.Ms / round.Blank.Ms),
            memory.Measure(round => round.Game.Megabytes / round.Blank.Megabytes));

        (double Ms, double Megabytes) Game(int clicks) => Watch(screen, clicks, ColoursOfALevel, game);

        (double Ms, double Megabytes) Blank(int clicks) => Watch(screen, clicks, colours: 1, benchmarks, BlankWindow.Command);
    }

    /// <summary>Starts a program on a fresh save, times it until it shows that many colours, then clicks about in it.</summary>
    private static (double Ms, double Megabytes) Watch(
        VirtualScreen screen, int clicks, int colours, string program, params string[] arguments)
    {
        screen.WaitFor(static shown => shown == 0);
        var data = Directory.CreateTempSubdirectory("trel-benchmarks-");
        var start = Programs.OnDisplay(screen.Display, program, arguments);
        start.Environment["XDG_DATA_HOME"] = data.FullName;

        var watch = Stopwatch.StartNew();
        using var process = Programs.Start(start);
        try
        {
            screen.WaitFor(shown => shown >= colours);
            var elapsed = watch.Elapsed;
            var random = new Random(1);
            for (var click = 0; click < clicks; click++)
            {
                screen.Click(new Vector2(random.NextSingle(), 0.25f + 0.6f * random.NextSingle()));
                Thread.Sleep(TimeSpan.FromSeconds(0.5));
            }

            return (elapsed.TotalMilliseconds, process.PeakWorkingSet64 / 1e6);
        }
        finally
        {
            process.Kill();
            process.WaitForExit();
            data.Delete(recursive: true);
        }
    }
}
