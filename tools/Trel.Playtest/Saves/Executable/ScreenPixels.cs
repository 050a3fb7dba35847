namespace Trel.Playtest;

using System.Runtime.InteropServices;

/// <summary>Reads pixels straight from a display's server, quickly enough to see the moment that a banner shows.</summary>
internal sealed class ScreenPixels : IDisposable
{
    private const int ZPixmap = 2;

    private readonly nint display;

    public ScreenPixels(VirtualDisplay screen) => display = Xlib.Open(screen.Name);

    /// <summary>The colours at the points of the screen, as 0xRRGGBB; none where the screen could not be read.</summary>
    public int[] Read(IReadOnlyList<(int X, int Y)> points)
    {
        var (left, top) = (points.Min(static point => point.X), points.Min(static point => point.Y));
        var width = (uint)(points.Max(static point => point.X) - left + 1);
        var height = (uint)(points.Max(static point => point.Y) - top + 1);
        var image = XGetImage(display, Xlib.XDefaultRootWindow(display), left, top, width, height, ulong.MaxValue, ZPixmap);
        if (image == 0)
            return [];
        try
        {
            return [.. points.Select(point => (int)(XGetPixel(image, point.X - left, point.Y - top) & 0xFFFFFF))];
        }
        finally
        {
            XDestroyImage(image);
        }
    }

    public void Dispose() => _ = Xlib.XCloseDisplay(display);

    [DllImport(Xlib.Library)]
    private static extern nint XGetImage(
        nint display, nint drawable, int x, int y, uint width, uint height, ulong planes, int format);

    [DllImport(Xlib.Library)]
    private static extern ulong XGetPixel(nint image, int x, int y);

    [DllImport(Xlib.Library)]
    private static extern void XDestroyImage(nint image);
}
