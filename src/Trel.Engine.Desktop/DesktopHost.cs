namespace Trel.Engine.Desktop;

/// <summary>Runs a game in a window.</summary>
public static class DesktopHost
{
    private const int Failure = 1;

    /// <summary>Plays until the window is closed or the process is told to end, and answers the exit code.</summary>
    /// <param name="create">
    /// Runs on another thread while the graphics driver loads. What it throws is thrown from here, before any window is made.
    /// </param>
    public static int Run(Func<App> create, DesktopOptions? options = null)
    {
        // First of all, so that a signal in the first moments is a quit like any later one.
        using var quitRequests = new QuitRequests();
        var creation = Task.Run(create);
        try
        {
            var problem = Display.Connect();

            // The window comes after the content, so that a refusal has no window to tear down: one that is torn down as soon
            // as it is made can leave the graphics driver waiting on itself for good. A quit asked for meanwhile ends it here.
            if (!quitRequests.WaitFor(creation))
                return 0;
            var app = creation.GetAwaiter().GetResult();
            using var pages = new PagesAhead(app.FirstPages);
            using var window = problem is null ? GameWindow.Open(options ?? new DesktopOptions(), quitRequests) : null;
            if (window is null)
                return Fail(problem ?? Display.NoOpenGL);
            window.Play(app, pages);
            return quitRequests.HasCrashed ? Failure : 0;
        }
        catch (Exception exception) when (exception != creation.Exception?.InnerException)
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
