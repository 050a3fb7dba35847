namespace Trel.Playtest;

using System.Diagnostics;

/// <summary>A display server of a trial's own, on whatever number is free.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private readonly Process server;

    public VirtualDisplay()
    {
        var start = new ProcessStartInfo("Xvfb", ["-displayfd", "1", "-noreset", "-screen", "0", "1280x1024x24"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        server = Process.Start(start) ?? throw new InvalidOperationException("Xvfb did not start.");
        server.ErrorDataReceived += static (_, _) => { };
        server.BeginErrorReadLine();
        Name = $":{server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb gave no display.")}";
    }

    /// <summary>Such as ":12".</summary>
    public string Name { get; }

    /// <summary>Whether a window of that title is on the screen.</summary>
    public bool Shows(string title) => Tool("search", "--onlyvisible", "--name", $"^{title}$").Length > 0;

    /// <summary>Takes the window of that title off the screen for a moment, which takes its focus and gives it back.</summary>
    public void Blink(string title, TimeSpan unseen)
    {
        if (Tool("search", "--name", $"^{title}$").Split('\n')[0] is not { Length: > 0 } window)
            return;
        Tool("windowunmap", "--sync", window);
        Thread.Sleep(unseen);
        Tool("windowmap", "--sync", window, "windowfocus", "--sync", window);
    }

    public void Dispose()
    {
        server.Kill();
        server.WaitForExit();
        server.Dispose();
    }

    private string Tool(params string[] arguments)
    {
        var start = new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = Name;
        using var tool = Process.Start(start) ?? throw new InvalidOperationException("xdotool did not start.");
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output.Trim();
    }
}
