/*
 * Binds the SDL2 functions that the window code calls directly, and lays out structures that they
 * fill in. The static constructor settles which library file is loaded before the first call goes
 * out. Display sets hints, starts video and then loads OpenGL, in that order; the frame loop,
 * input, icon and X server code then work on the window through its handle.
 */
namespace Trel.Engine.Desktop;

using System.Runtime.InteropServices;

/// <summary>What the window library keeps to itself of the SDL that it brings along.</summary>
internal static unsafe partial class Sdl
{
    public const uint Video = 0x20;
    public const uint Shown = 0x04;
    /// <summary>
    /// Tested with one AND, so either flag alone counts the window as out of sight.
    /// </summary>
    public const uint HiddenOrMinimised = 0x08 | 0x40;
    public const uint RgbaBytes = 0x16762004;

    private const string Library = "SDL2";

    /// <summary>
    /// Answering 0 leaves the name to the runtime's usual search, which serves Windows and the Xlib
    /// imports of this same assembly. An assembly takes one resolver; setting a second throws.
    /// </summary>
    static Sdl() => NativeLibrary.SetDllImportResolver(typeof(Sdl).Assembly, static (name, assembly, paths) =>
        name != Library || OperatingSystem.IsWindows()
            ? 0
            : NativeLibrary.Load(OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib" : "libSDL2-2.0.so.0", assembly, paths));

    [LibraryImport(Library, EntryPoint = "SDL_SetHint", StringMarshalling = StringMarshalling.Utf8)]
    public static partial void SetHint(string name, string value);

    [LibraryImport(Library, EntryPoint = "SDL_InitSubSystem")]
    public static partial int InitSubSystem(uint systems);

    /// <summary>
    /// The text belongs to SDL, so it comes back as a bare pointer; a marshalled string would have
    /// its memory freed.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_GetCurrentVideoDriver")]
    public static partial nint GetCurrentVideoDriver();

    [LibraryImport(Library, EntryPoint = "SDL_GL_LoadLibrary")]
    public static partial int LoadOpenGL(nint path = 0);

    [LibraryImport(Library, EntryPoint = "SDL_GL_GetSwapInterval")]
    public static partial int GetSwapInterval();

    [LibraryImport(Library, EntryPoint = "SDL_GetDisplayUsableBounds")]
    public static partial int GetDisplayUsableBounds(int display, Xna.Rectangle* bounds);

    /// <summary>
    /// Negative on failure, which Display raises to 0, the first screen, when it looks for usable
    /// room.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_GetWindowDisplayIndex")]
    public static partial int GetWindowDisplayIndex(nint window);

    [LibraryImport(Library, EntryPoint = "SDL_GetCurrentDisplayMode")]
    public static partial int GetCurrentDisplayMode(int display, out DisplayMode mode);

    [LibraryImport(Library, EntryPoint = "SDL_GetWindowFlags")]
    public static partial uint GetWindowFlags(nint window);

    [LibraryImport(Library, EntryPoint = "SDL_GetWindowSize")]
    public static partial void GetWindowSize(nint window, out int width, out int height);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowPosition")]
    public static partial void SetWindowPosition(nint window, int x, int y);

    [LibraryImport(Library, EntryPoint = "SDL_GetWindowBordersSize")]
    public static partial int GetWindowBordersSize(nint window, out int top, out int left, out int bottom, out int right);

    [LibraryImport(Library, EntryPoint = "SDL_GetVersion")]
    public static partial void GetVersion(byte* version);

    /// <summary>
    /// The version in info must be filled in first. Here 0 means failure, unlike InitSubSystem.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_GetWindowWMInfo")]
    public static partial int GetWindowWMInfo(nint window, SystemWindow* info);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowMinimumSize")]
    public static partial void SetWindowMinimumSize(nint window, int width, int height);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowIcon")]
    public static partial void SetWindowIcon(nint window, nint surface);

    /// <summary>
    /// The surface borrows the pixels, so they must stay pinned until FreeSurface. The pitch is the
    /// bytes in a full row of the source, even where the icon is narrower.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_CreateRGBSurfaceWithFormatFrom")]
    public static partial nint CreateSurface(uint* pixels, int width, int height, int depth, int pitch, uint format);

    [LibraryImport(Library, EntryPoint = "SDL_FreeSurface")]
    public static partial void FreeSurface(nint surface);

    [LibraryImport(Library, EntryPoint = "SDL_AddEventWatch")]
    public static partial void AddEventWatch(delegate* unmanaged<nint, SdlEvent*, int> watch, nint state);

    /// <summary>
    /// Finds the watch by both callback and state, so pass the same pair as to AddEventWatch.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_DelEventWatch")]
    public static partial void RemoveEventWatch(delegate* unmanaged<nint, SdlEvent*, int> watch, nint state);

    [LibraryImport(Library, EntryPoint = "SDL_PumpEvents")]
    public static partial void PumpEvents();

    [LibraryImport(Library, EntryPoint = "SDL_GetMouseState")]
    public static partial int GetMouseState(nint x = 0, nint y = 0);

    /// <summary>
    /// Asks the system rather than SDL's own record. With 1 from GetMouseState and 0 from here,
    /// InputWatch gets 1 &amp; ~0 = 1: the left button is stuck.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_GetGlobalMouseState")]
    public static partial int GetGlobalMouseState(nint x = 0, nint y = 0);

    [LibraryImport(Library, EntryPoint = "SDL_GetPowerInfo")]
    public static partial void GetPowerInfo(out int seconds, out int percent);

    [LibraryImport(Library, EntryPoint = "SDL_OpenURL", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int OpenUrl(string url);

    /// <summary>What SDL tells of a window's place in the system's own windowing, as far as we read it.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 72)]
    public struct SystemWindow
    {
        public const int X11 = 2;

        /// <summary>Of the SDL that is asked; it fills in no more than that version knows.</summary>
        [FieldOffset(0)] public fixed byte Version[3];
        [FieldOffset(4)] public int Kind;
        /// <summary>
        /// This and the next offset suit 64-bit pointers, and hold X11 handles only when Kind is
        /// X11.
        /// </summary>
        [FieldOffset(8)] public nint X11Display;
        [FieldOffset(16)] public nint X11Window;
    }

    /// <summary>
    /// SDL writes the whole structure, so the size must cover it though one field is read.
    /// </summary>
    [StructLayout(LayoutKind.Explicit, Size = 24)]
    public struct DisplayMode
    {
        [FieldOffset(12)] public int RefreshRate;
    }
}
