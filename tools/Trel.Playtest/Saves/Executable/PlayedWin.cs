namespace Trel.Playtest;

using System.Diagnostics;
using System.Globalization;

/// <summary>
/// Wins the first level of a fresh save in the game's own window, as a player would: the bubble that the tutorial points
/// at, then taps anywhere on the board until the banner of the celebration shows.
/// </summary>
internal static class PlayedWin
{
    /// <summary>The tutorial's bubble, and the board, as parts of the window.</summary>
    private static readonly (float X, float Y) Pointed = (0.672f, 0.729f);

    private static readonly (float Left, float Top, float Right, float Bottom) Board = (0.08f, 0.30f, 0.92f, 0.91f);

    /// <summary>Points across the banner that the celebration opens with, which is gold from side to side.</summary>
    private static readonly (float X, float Y)[] Banner =
        [(0.292f, 0.4276f), (0.499f, 0.4276f), (0.702f, 0.4276f), (0.292f, 0.4386f), (0.499f, 0.4386f), (0.702f, 0.4386f)];

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    /// <summary>Plays until the banner shows, which is a moment after the last lock has broken.</summary>
    /// <returns>The game's age when the banner was first seen; none if it never was, or the game ended.</returns>
    public static TimeSpan? Play(GameRun run, VirtualDisplay display, Random random)
    {
        if (!run.ShowsBy(display, run.Age + TimeSpan.FromSeconds(20)) || Geometry(display) is not { } window)
            return null;

        using var pixels = new ScreenPixels(display);
        (int X, int Y)[] banner = [.. Banner.Select(point => window.At(point.X, point.Y))];
        Thread.Sleep(1500);
        Click(display, window.At(Pointed.X, Pointed.Y));
        for (var end = run.Age + Patience; run.Age < end && !run.HasEnded;)
        {
            if (IsGold(pixels.Read(banner)))
                return run.Age;
            var x = Board.Left + random.NextSingle() * (Board.Right - Board.Left);
            var y = Board.Top + random.NextSingle() * (Board.Bottom - Board.Top);
            Click(display, window.At(x, y));
        }

        return null;
    }

    /// <summary>Runs xdotool on the display.</summary>
    /// <returns>What it printed.</returns>
    public static string Tool(VirtualDisplay display, params string[] arguments)
    {
        var start = new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = display.Name;
        using var tool = Process.Start(start) ?? throw new InvalidOperationException("xdotool did not start.");
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output.Trim();
    }

    private static bool IsGold(int[] colours) =>
        colours.Length > 0 && colours.All(static colour =>
            colour >> 16 >= 200 && (colour >> 8 & 0xFF) is >= 110 and <= 200 && (colour & 0xFF) <= 70);

    private static void Click(VirtualDisplay display, (int X, int Y) point) =>
        Tool(display, "mousemove", $"{point.X}", $"{point.Y}", "click", "1");

    private static Window? Geometry(VirtualDisplay display)
    {
        var lines = Tool(display, "search", "--onlyvisible", "--name", $"^{GameRun.Title}$", "getwindowgeometry", "--shell")
            .Split('\n')
            .Select(static line => line.Split('='))
            .Where(static pair => pair.Length == 2)
            .ToDictionary(static pair => pair[0], static pair => int.Parse(pair[1], CultureInfo.InvariantCulture));
        return lines.TryGetValue("X", out var x) && lines.TryGetValue("Y", out var y)
            ? new Window(x, y, lines["WIDTH"], lines["HEIGHT"])
            : null;
    }

    private sealed record Window(int X, int Y, int Width, int Height)
    {
        public (int X, int Y) At(float across, float down) => (X + (int)(across * Width), Y + (int)(down * Height));
    }
}
