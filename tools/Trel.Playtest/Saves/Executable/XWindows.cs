namespace Trel.Playtest;

using System.Diagnostics;
using System.Runtime.InteropServices;

/// <summary>
/// A client of a display that finds a window by its name the moment it has one, and takes it away as another program might:
/// xdotool would see the name only at its next look, half a second later.
/// </summary>
internal sealed class XWindows : IDisposable
{
    // A window can go between being listed and being asked its name, and Xlib's own handler would end this process for it.
    private static readonly ErrorHandler IgnoreErrors = static (_, _) => 0;

    private readonly nint display;

    public XWindows(string displayName)
    {
        _ = XSetErrorHandler(Marshal.GetFunctionPointerForDelegate(IgnoreErrors));
        display = Xlib.Open(displayName);
    }

    private delegate int ErrorHandler(nint display, nint error);

    /// <summary>Waits for a window of the screen to have that name, looking every millisecond.</summary>
    /// <returns>The window, or none if it has not come by the deadline or the program has ended.</returns>
    public nint? WaitForName(string name, TimeSpan deadline, Func<bool> hasEnded)
    {
        for (var waited = Stopwatch.StartNew(); waited.Elapsed < deadline && !hasEnded(); Thread.Sleep(1))
        {
            if (Find(name) is { } window)
                return window;
        }

        return null;
    }

    /// <summary>Destroys the window behind its owner's back, as xdotool's windowclose does.</summary>
    public void Destroy(nint window)
    {
        _ = XDestroyWindow(display, window);
        _ = XSync(display, discard: 0);
    }

    /// <summary>Has the server cut the connection of the window's owner, as xdotool's windowkill does.</summary>
    public void KillOwner(nint window)
    {
        _ = XKillClient(display, window);
        _ = XSync(display, discard: 0);
    }

    public void Dispose() => _ = Xlib.XCloseDisplay(display);

    private nint? Find(string name)
    {
        if (XQueryTree(display, Xlib.XDefaultRootWindow(display), out _, out _, out var children, out var count) == 0)
            return null;
        try
        {
            for (var i = 0; i < count; i++)
            {
                var window = Marshal.ReadIntPtr(children, i * IntPtr.Size);
                if (XFetchName(display, window, out var text) == 0 || text == 0)
                    continue;
                var isNamed = Marshal.PtrToStringUTF8(text) == name;
                _ = Xlib.XFree(text);
                if (isNamed)
                    return window;
            }

            return null;
        }
        finally
        {
            if (children != 0)
                _ = Xlib.XFree(children);
        }
    }

    [DllImport(Xlib.Library)]
    private static extern nint XSetErrorHandler(nint handler);

    [DllImport(Xlib.Library)]
    private static extern int XQueryTree(
        nint display, nint window, out nint root, out nint parent, out nint children, out uint count);

    [DllImport(Xlib.Library)]
    private static extern int XFetchName(nint display, nint window, out nint name);

    [DllImport(Xlib.Library)]
    private static extern int XDestroyWindow(nint display, nint window);

    [DllImport(Xlib.Library)]
    private static extern int XKillClient(nint display, nint resource);

    [DllImport(Xlib.Library)]
    private static extern int XSync(nint display, int discard);
}
