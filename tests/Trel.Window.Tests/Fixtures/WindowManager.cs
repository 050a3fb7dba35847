namespace Trel.Window.Tests;

using System.Runtime.InteropServices;

/// <summary>What xdotool cannot do on a bare display: tell a window to close, and read what it shows.</summary>
internal static class WindowManager
{
    private const string Xlib = "libX11.so.6";
    private const int ClientMessage = 33;
    private const int EventWords = 24;
    private const int ZPixmap = 2;

    /// <summary>Where an XImage keeps the pointer to its pixels, after four fields of 32 bits.</summary>
    private const int ImageData = 16;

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

    /// <summary>The colour of one pixel of a window, on a display of 24 bits.</summary>
    public static Rgb ColourAt(string display, nint window, int x, int y)
    {
        var connection = XOpenDisplay(Text(display));
        Assert.NotEqual(0, connection);
        var image = XGetImage(connection, window, x, y, 1, 1, planes: ulong.MaxValue, ZPixmap);
        Assert.NotEqual(0, image);
        var data = Marshal.ReadIntPtr(image, ImageData);
        var pixel = Marshal.ReadInt32(data);
        _ = XFree(data);
        _ = XFree(image);
        _ = XCloseDisplay(connection);
        return new Rgb((pixel >> 16) & 0xFF, (pixel >> 8) & 0xFF, pixel & 0xFF);
    }

    private static byte[] Text(string text) => System.Text.Encoding.ASCII.GetBytes(text + '\0');

    [DllImport(Xlib)]
    private static extern nint XOpenDisplay(byte[] name);

    [DllImport(Xlib)]
    private static extern nint XInternAtom(nint connection, byte[] name, int onlyIfExists);

    [DllImport(Xlib)]
    private static extern int XSendEvent(nint connection, nint window, int propagate, nint mask, nint[] message);

    [DllImport(Xlib)]
    private static extern nint XGetImage(nint connection, nint window, int x, int y, uint width, uint height, ulong planes, int format);

    [DllImport(Xlib)]
    private static extern int XFree(nint data);

    [DllImport(Xlib)]
    private static extern int XCloseDisplay(nint connection);
}

/// <summary>A colour as the display shows it, each part from 0 to 255.</summary>
public readonly record struct Rgb(int R, int G, int B);
