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

    /// <summary>The size of the picture's shape that fits the screen that a window is on, with room for a title bar.</summary>
    public static Int2 OpeningSize(nint window)
    {
        var room = UsableArea(window) is { } usable ? new Vector2(usable.Width, usable.Height) * 0.9f : Screen.Size / 2;
        var step = Math.Max((int)MathF.Min(room.X / 9, room.Y / 16), 1);
        return new Int2(9 * step, 16 * step);
    }

    /// <summary>Puts a window in the middle of the screen that it is on, frame and all, once its size is known.</summary>
    /// <remarks>The window library centres only the size that the window was made at, and not on every system.</remarks>
    public static void Centre(nint window)
    {
        if (UsableArea(window) is not { } usable)
            return;
        Sdl.GetWindowSize(window, out var width, out var height);

        // Where there is no frame, or it is not known yet, the borders stay 0.
        _ = Sdl.GetWindowBordersSize(window, out var top, out var left, out var bottom, out var right);
        var x = usable.X + left + Math.Max((usable.Width - left - width - right) / 2, 0);
        var y = usable.Y + top + Math.Max((usable.Height - top - height - bottom) / 2, 0);
        Sdl.SetWindowPosition(window, x, y);
    }

    private static Xna.Rectangle? UsableArea(nint window)
    {
        Xna.Rectangle usable;
        var screen = Math.Max(Sdl.GetWindowDisplayIndex(window), 0);
        return Sdl.GetDisplayUsableBounds(screen, &usable) == 0 && usable.Width > 0 && usable.Height > 0 ? usable : null;
    }

    /// <summary>The refresh rate that a window's frames wait for, or 0 when they wait for none.</summary>
    public static int SyncedRate(nint window) =>
        Sdl.GetSwapInterval() != 0 && Sdl.GetCurrentDisplayMode(Sdl.GetWindowDisplayIndex(window), out var mode) == 0
            ? mode.RefreshRate
            : 0;
}
