namespace Trel.Engine.Desktop;

using System.Runtime.InteropServices;

/// <summary>
/// Hears from the X server what Xlib would answer by ending the process at once: an error about our window, which is how a
/// window destroyed from outside shows, and a lost connection. Either becomes a request to quit, so the game saves.
/// </summary>
internal static unsafe partial class XServerWatch
{
    private const string Xlib = "libX11.so.6";

    private static QuitRequests? quitRequests;
    private static nint watchedWindow;
    private static delegate* unmanaged<nint, XError*, int> earlierHandler;
    private static bool isInstalled;
    private static volatile bool isWindowGone;
    private static volatile bool isConnectionLost;

    /// <summary>
    /// Whether the window has gone, or the display with it. Then the window is not to be taken down: the display would
    /// answer with an error that ends the process, or not at all.
    /// </summary>
    public static bool IsWindowLost => isWindowGone || isConnectionLost;

    /// <summary>Watches a window of SDL's, where SDL shows it through X.</summary>
    public static void Start(nint window, QuitRequests requests)
    {
        var info = default(Sdl.SystemWindow);
        Sdl.GetVersion(info.Version);
        if (!OperatingSystem.IsLinux() || Sdl.GetWindowWMInfo(window, &info) == 0 || info.Kind != Sdl.SystemWindow.X11)
            return;

        (quitRequests, watchedWindow, isWindowGone, isConnectionLost) = (requests, info.X11Window, false, false);
        if (isInstalled)
            return;
        isInstalled = true;
        earlierHandler = XSetErrorHandler(&OnError);

        // Older versions of Xlib end the process after a lost connection whatever we do.
        if (NativeLibrary.TryGetExport(NativeLibrary.Load(Xlib), "XSetIOErrorExitHandler", out var setExitHandler))
        {
            // Xlib's own handler would print its complaint and end the process before ours is reached.
            _ = XSetIOErrorHandler(&OnLostConnection);
            ((delegate* unmanaged<nint, delegate* unmanaged<nint, nint, void>, nint, void>)setExitHandler)(
                info.X11Display, &AfterLostConnection, 0);
        }
    }

    [UnmanagedCallersOnly]
    private static int OnError(nint display, XError* error)
    {
        // The window library's own handler ends the process on any error, as it did before. Whatever the error, one that
        // names our window has come of its going: drawing into it fails with an error of the drawing extension's own.
        if (!isWindowGone && error->ResourceId != watchedWindow)
            return earlierHandler is null ? 0 : earlierHandler(display, error);

        // Everything drawn or asked of it fails from here on, until the loop has ended the game.
        if (!isWindowGone)
            quitRequests?.Ask("The window was destroyed from outside, so the game ends as if it had been closed.");
        isWindowGone = true;
        return 0;
    }

    [UnmanagedCallersOnly]
    private static int OnLostConnection(nint display) => 0;

    // When this returns, every call to Xlib fails at once, and the loop ends the game.
    [UnmanagedCallersOnly]
    private static void AfterLostConnection(nint display, nint state)
    {
        if (!isConnectionLost)
            quitRequests?.Ask("The connection to the display was lost, so the game ends as if its window had been closed.");
        isConnectionLost = true;
    }

    [LibraryImport(Xlib)]
    private static partial delegate* unmanaged<nint, XError*, int> XSetErrorHandler(delegate* unmanaged<nint, XError*, int> handler);

    [LibraryImport(Xlib)]
    private static partial delegate* unmanaged<nint, int> XSetIOErrorHandler(delegate* unmanaged<nint, int> handler);

    /// <summary>The start of an XErrorEvent.</summary>
    [StructLayout(LayoutKind.Explicit)]
    private struct XError
    {
        [FieldOffset(16)] public nint ResourceId;
    }
}
