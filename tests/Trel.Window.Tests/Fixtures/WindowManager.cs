namespace Trel.Window.Tests;

using System.Runtime.InteropServices;

/// <summary>The one deed of a window manager that xdotool cannot do on a bare display.</summary>
internal static class WindowManager
{
    private const string Xlib = "libX11.so.6";
    private const int ClientMessage = 33;
    private const int EventWords = 24;

    /// <summary>Tells a window that its close button was clicked.</summary>
    public static void AskToClose(string display, nint window)
    {
        var connection = XOpenDisplay(Text(display));
        Assert.NotEqual(0, connection);

        // An XClientMessageEvent, a machine word to each field: after the type and three that the server fills in come
        // the window, the kind of message, the width of its data, and the data.
        var message = new nint[EventWords];
        ((nint[])[ClientMessage, 0, 0, 0, window, Atom("WM_PROTOCOLS"), 32, Atom("WM_DELETE_WINDOW")]).CopyTo(message, 0);
        var wasSent = XSendEvent(connection, window, propagate: 0, mask: 0, message) != 0;
        _ = XCloseDisplay(connection);
        Assert.True(wasSent);

        nint Atom(string name) => XInternAtom(connection, Text(name), onlyIfExists: 0);
    }

    private static byte[] Text(string text) => System.Text.Encoding.ASCII.GetBytes(text + '\0');

    [DllImport(Xlib)]
    private static extern nint XOpenDisplay(byte[] name);

    [DllImport(Xlib)]
    private static extern nint XInternAtom(nint connection, byte[] name, int onlyIfExists);

    [DllImport(Xlib)]
    private static extern int XSendEvent(nint connection, nint window, int propagate, nint mask, nint[] message);

    [DllImport(Xlib)]
    private static extern int XCloseDisplay(nint connection);
}
