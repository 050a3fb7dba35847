namespace Trel.Window.Tests;

using System.Globalization;
using Trel.Engine;

/// <summary>A virtual display and an empty data folder of a test's own, with a mouse and a keyboard to work them.</summary>
public sealed class Desk : IDisposable
{
    private readonly Child server;
    private readonly string display;
    private readonly List<Child> programs = [];
    private string window = "";
    private Vector2 windowSize;

    /// <param name="serverOptions">More arguments for Xvfb.</param>
    public Desk(params string[] serverOptions)
        : this(1280, 1024, serverOptions)
    {
    }

    private Desk(int width, int height, string[] serverOptions)
    {
        // The server picks a free display, and prints its number when it is ready.
        server = new Child("Xvfb", ["-displayfd", "1", "-noreset", "-screen", "0", $"{width}x{height}x24", .. serverOptions]);
        display = $":{server.WaitFor(line => int.TryParse(line, out _))}";
    }

    /// <summary>What programs take for the user's local application data.</summary>
    public DirectoryInfo Data { get; } = Directory.CreateTempSubdirectory("trel-desk-");

    /// <summary>Set it to start programs as on a machine with no screen.</summary>
    public bool IsUnplugged { get; init; }

    /// <summary>A desk whose screen has that size in pixels.</summary>
    public static Desk OfSize(int width, int height) => new(width, height, []);

    /// <summary>
    /// Starts a program that the test project references, on a machine with no sound device, with every signal at its default
    /// as from a terminal. A run of the tests under nohup, or as a background job of a script, ignores hang-ups or interrupts
    /// from its start; a program would inherit that, and the runtime leaves them ignored, so that the game never hears them.
    /// </summary>
    public Child Start(string assembly, params string[] arguments)
    {
        programs.Add(new Child(
            "env",
            [
                "--default-signal", Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet",
                Path.Combine(AppContext.BaseDirectory, $"{assembly}.dll"), .. arguments,
            ],
            ("DISPLAY", IsUnplugged ? null : display),
            ("WAYLAND_DISPLAY", null),
            ("XDG_DATA_HOME", Data.FullName),
            ("ALSOFT_DRIVERS", "none")));
        return programs[^1];
    }

    /// <summary>Waits for the window of that title to show, and gives it the keyboard and a size.</summary>
    public void Use(string title, int width = 450, int height = 800)
    {
        window = Do("search", "--sync", "--onlyvisible", "--name", $"^{title}$")[0];
        windowSize = new Vector2(width, height);
        Do("windowmove", window, "0", "0", "windowsize", "--sync", window, $"{width}", $"{height}");
        Do("windowfocus", "--sync", window);
    }

    /// <summary>Waits for the window of that title to show, and answers where it opened, leaving it there.</summary>
    public (int X, int Y, int Width, int Height) Find(string title)
    {
        window = Do("search", "--sync", "--onlyvisible", "--name", $"^{title}$")[0];
        var place = Do("getwindowgeometry", "--shell", window).Select(line => line.Split('=')).ToDictionary(
            pair => pair[0], pair => int.Parse(pair[1], CultureInfo.InvariantCulture));
        return (place["X"], place["Y"], place["WIDTH"], place["HEIGHT"]);
    }

    /// <summary>Takes the window off the screen, and so takes its focus.</summary>
    public void Hide() => Do("windowunmap", "--sync", window);

    public void Show() => Do("windowmap", "--sync", window, "windowfocus", "--sync", window);

    public void Close() => WindowManager.AskToClose(display, nint.Parse(window, CultureInfo.InvariantCulture));

    /// <summary>Destroys the window behind the program's back, as a crashed window manager might.</summary>
    public void DestroyWindow() => Do("windowclose", window);

    /// <summary>Has the display cut the program's connection, as when the display ends.</summary>
    public void CutConnection() => Do("windowkill", window);

    /// <summary>Puts the pointer where a point of the game's screen shows.</summary>
    public void PointAt(Vector2 point)
    {
        var pixel = PixelOf(point);
        Do("mousemove", "--window", window, $"{(int)pixel.X}", $"{(int)pixel.Y}");
    }

    /// <summary>The colour that the window shows at a point of the game's screen.</summary>
    public Rgb ColourAt(Vector2 point)
    {
        var pixel = PixelOf(point);
        return WindowManager.ColourAt(display, nint.Parse(window, CultureInfo.InvariantCulture), (int)pixel.X, (int)pixel.Y);
    }

    /// <summary>Presses and releases with no time between.</summary>
    public void Click(Vector2 point, int button = 1, int times = 1)
    {
        PointAt(point);
        Do("click", "--delay", "0", "--repeat", $"{times}", $"{button}");
    }

    private Vector2 PixelOf(Vector2 point)
    {
        var scale = MathF.Min(windowSize.X / Screen.Width, windowSize.Y / Screen.Height);
        return windowSize / 2 + (point - Screen.Bounds.Centre) * new Vector2(scale, -scale);
    }

    /// <summary>Runs xdotool on this display, and answers what it printed.</summary>
    public IReadOnlyList<string> Do(params string[] arguments)
    {
        using var tool = new Child("xdotool", arguments, ("DISPLAY", display));
        Assert.True(tool.WaitForExit() == 0, string.Join('\n', tool.Lines));
        return tool.Lines;
    }

    public void Dispose()
    {
        foreach (var program in programs)
            program.Dispose();

        // Asked rather than killed, so that it frees its display.
        server.Signal("TERM");
        server.WaitForExit();
        server.Dispose();
        Data.Delete(recursive: true);
    }
}
