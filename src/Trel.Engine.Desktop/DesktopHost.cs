namespace Trel.Engine.Desktop;

/// <summary>Runs a game in a window.</summary>
public static class DesktopHost
{
    private const int Failure = 1;

    /// <summary>Plays until the window is closed or the process is told to end, and answers the exit code.</summary>
    /// <param name="create">Runs on another thread while the graphics driver loads. What it throws is thrown from here.</param>
    public static int Run(Func<App> create, DesktopOptions? options = null)
    {
        var creation = Task.Run(create);
        using var quitRequests = new QuitRequests();
        var problem = Display.Connect();
        var app = creation.GetAwaiter().GetResult();
        if (problem is not null)
            return Fail(problem);

        try
        {
            using var window = GameWindow.Open(app, options ?? new DesktopOptions(), quitRequests);
            if (window is null)
                return Fail(Display.NoOpenGL);
            window.Run();
            return quitRequests.HasCrashed ? Failure : 0;
        }
        catch (Exception exception)
        {
            return Fail(exception.ToString());
        }
    }

    private static int Fail(string reason)
    {
        Terminal.Print(new LogLine(LogLevel.Error, reason));
        return Failure;
    }
}
