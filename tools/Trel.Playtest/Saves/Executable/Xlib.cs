namespace Trel.Playtest;

using System.Runtime.InteropServices;

/// <summary>The calls of Xlib that every client of a display here makes.</summary>
internal static class Xlib
{
    public const string Library = "libX11.so.6";

    /// <summary>Connects to the display of that name.</summary>
    /// <exception cref="InvalidOperationException">It could not be reached.</exception>
    public static nint Open(string name) => XOpenDisplay(System.Text.Encoding.UTF8.GetBytes(name + '\0')) is not 0 and var display
        ? display
        : throw new InvalidOperationException($"The display {name} could not be opened.");

    [DllImport(Library)]
    public static extern int XCloseDisplay(nint display);

    [DllImport(Library)]
    public static extern nint XDefaultRootWindow(nint display);

    [DllImport(Library)]
    public static extern int XFree(nint data);

    [DllImport(Library)]
    private static extern nint XOpenDisplay(byte[] name);
}
