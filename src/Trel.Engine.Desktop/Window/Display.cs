namespace Trel.Engine.Desktop;

using System.Runtime.InteropServices;

/// <summary>The screen that the window opens on.</summary>
internal static unsafe class Display
{
    public const string Missing = "There is no display to open a window on.";
    public const string NoOpenGL = "OpenGL could not be started; a graphics driver that provides it is needed.";

    /// <summary>Connects to the display, and answers why a window cannot be opened on it, if it cannot.</summary>
    public static string? Connect()
    {
        Sdl.SetHint("SDL_NO_SIGNAL_HANDLERS", "1");
        Sdl.SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
        Sdl.SetHint("SDL_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR", "0");
        Sdl.SetHint("SDL_WINDOWS_DPI_AWARENESS", "permonitorv2");

        // Wayland cannot be running without this folder, and trying it would print a complaint of its own.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") is null)
            Sdl.SetHint("SDL_VIDEODRIVER", "x11");

        // Without a display SDL would run on, unseen.
        if (Sdl.InitSubSystem(Sdl.Video) != 0 || Marshal.PtrToStringUTF8(Sdl.GetCurrentVideoDriver()) is "offscreen" or "dummy")
            return Missing;
        return Sdl.LoadOpenGL() == 0 ? null : NoOpenGL;
    }

    /// <summary>The size of the picture's shape that fits the display, with room for a title bar.</summary>
    public static Int2 OpeningSize()
    {
        Xna.Rectangle usable;
        var isKnown = Sdl.GetDisplayUsableBounds(0, &usable) == 0;
        var room = isKnown ? new Vector2(usable.Width, usable.Height) * 0.9f : Screen.Size / 2;
        var step = Math.Max((int)MathF.Min(room.X / 9, room.Y / 16), 1);
        return new Int2(9 * step, 16 * step);
    }

    /// <summary>The refresh rate that a window's frames wait for, or 0 when they wait for none.</summary>
    public static int SyncedRate(nint window) =>
        Sdl.GetSwapInterval() != 0 && Sdl.GetCurrentDisplayMode(Sdl.GetWindowDisplayIndex(window), out var mode) == 0
            ? mode.RefreshRate
            : 0;
}
