namespace Trel.Engine.Desktop;

using System.Runtime.InteropServices;

/// <summary>
/// Hears from the X server what Xlib would answer by ending the process at once: an error about our window, which is how a
/// window destroyed from outside shows, and a lost connection. The first becomes a request to quit, so the game saves; after
/// the second nothing of the window library is safe, so the game saves and the process ends there and then.
/// </summary>
internal static unsafe partial class XServerWatch
{
    private const string Xlib = "libX11.so.6";
    private const int RevertToNone = 0;
    private const nint CurrentTime = 0;
    private const nint AnyPropertyType = 0;

    private static QuitRequests? quitRequests;
    private static Action? endAtOnce;
    private static nint display;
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

    /// <summary>Watches a window of SDL's, where SDL shows it through X. A later call watches another window instead.</summary>
    /// <param name="endAtOnce">Saves the game and ends the process, without returning.</param>
    public static void Start(nint window, QuitRequests requests, Action endAtOnce)
    {
        watchedWindow = 0;
        var info = default(Sdl.SystemWindow);
        Sdl.GetVersion(info.Version);
        if (!OperatingSystem.IsLinux() || Sdl.GetWindowWMInfo(window, &info) == 0 || info.Kind != Sdl.SystemWindow.X11)
            return;

        (quitRequests, XServerWatch.endAtOnce, display, watchedWindow) = (requests, endAtOnce, info.X11Display, info.X11Window);
        (isWindowGone, isConnectionLost) = (false, false);
        if (isInstalled)
            return;
        isInstalled = true;
        earlierHandler = XSetErrorHandler(&OnError);

        // Xlib's own handler would print its complaint and end the process before the game has saved.
        _ = XSetIOErrorHandler(&OnLostConnection);
    }

    /// <summary>
    /// Maps the watched window and waits until SDL has seen it shown, or it is lost. SDL's own way waits for good for a
    /// window that has gone before it was shown; once SDL counts it as shown, its own way does nothing.
    /// </summary>
    /// <returns>Whether the window is on the screen; where there is no watch, it is left to SDL to show.</returns>
    public static bool Show(nint window)
    {
        if (watchedWindow == 0)
            return true;
        if (!IsWindowLost)
        {
            _ = XMapRaised(display, watchedWindow);
            _ = XFlush(display);
        }

        // Errors about the window and the map itself arrive as SDL reads events.
        while (!IsWindowLost && (Sdl.GetWindowFlags(window) & Sdl.Shown) == 0)
        {
            Sdl.PumpEvents();
            Thread.Sleep(1);
        }

        // Without a window manager nothing gives a new window the keyboard, so it takes it, as SDL's own way does.
        if (!IsWindowLost && !HasWindowManager())
        {
            _ = XSetInputFocus(display, watchedWindow, RevertToNone, CurrentTime);
            _ = XFlush(display);
        }

        return !IsWindowLost;
    }

    /// <summary>Whether a window manager has said on the screen's root that it runs.</summary>
    private static bool HasWindowManager()
    {
        var check = XInternAtom(display, "_NET_SUPPORTING_WM_CHECK", onlyIfExists: 1);
        if (check == 0)
            return false;
        var isSet = XGetWindowProperty(display, XDefaultRootWindow(display), check, 0, 1, delete: 0, AnyPropertyType,
            out _, out _, out var count, out _, out var data) == 0 && count > 0;
        if (data != 0)
            _ = XFree(data);
        return isSet;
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

    // The game ends from here: Xlib ends the process when this returns, and SDL, were it let go on, would read events that
    // never came. Saving asks nothing of the display, so nothing calls this again before the end.
    [UnmanagedCallersOnly]
    private static int OnLostConnection(nint display)
    {
        if (isConnectionLost)
            return 0;
        isConnectionLost = true;
        quitRequests?.Ask("The connection to the display was lost, so the game ends as if its window had been closed.");
        endAtOnce?.Invoke();
        return 0;
    }

    [LibraryImport(Xlib)]
    private static partial delegate* unmanaged<nint, XError*, int> XSetErrorHandler(delegate* unmanaged<nint, XError*, int> handler);

    [LibraryImport(Xlib)]
    private static partial delegate* unmanaged<nint, int> XSetIOErrorHandler(delegate* unmanaged<nint, int> handler);

    [LibraryImport(Xlib)]
    private static partial int XMapRaised(nint display, nint window);

    [LibraryImport(Xlib)]
    private static partial int XFlush(nint display);

    [LibraryImport(Xlib)]
    private static partial int XSetInputFocus(nint display, nint window, int revertTo, nint time);

    [LibraryImport(Xlib, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XInternAtom(nint display, string name, int onlyIfExists);

    [LibraryImport(Xlib)]
    private static partial nint XDefaultRootWindow(nint display);

    [LibraryImport(Xlib)]
    private static partial int XGetWindowProperty(nint display, nint window, nint property, nint offset, nint length,
        int delete, nint type, out nint actualType, out int actualFormat, out nint count, out nint left, out nint data);

    [LibraryImport(Xlib)]
    private static partial int XFree(nint data);

    /// <summary>The start of an XErrorEvent.</summary>
    [StructLayout(LayoutKind.Explicit)]
    private struct XError
    {
        [FieldOffset(16)] public nint ResourceId;
    }
}
