/*
 * Binds the native calls through which SoundDevice plays the mixer's output. A device is opened
 * first, then a context is created on it and made current, and the buffer and source calls act on
 * that context. The source's buffer asks a callback for samples as it plays.
 */
namespace Trel.Engine.Desktop;

using System.Runtime.InteropServices;

/// <summary>The few calls that stream one source through the OpenAL that the window library brings along.</summary>
internal static unsafe partial class OpenAl
{
    public const int Frequency = 0x1007;
    public const int Refresh = 0x1008;
    public const int Buffer = 0x1009;
    public const int DirectChannels = 0x1033;
    public const int RemixUnmatched = 2;
    public const int StereoFloats = 0x10011;

    private const string Library = "openal";

    [LibraryImport(Library, EntryPoint = "alcOpenDevice")]
    public static partial nint OpenDevice(nint name = 0);

    [LibraryImport(Library, EntryPoint = "alcCloseDevice")]
    public static partial void CloseDevice(nint device);

    /// <summary>
    /// The attributes are pairs of key and value, closed by a single 0.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "alcCreateContext")]
    public static partial nint CreateContext(nint device, ReadOnlySpan<int> attributes);

    [LibraryImport(Library, EntryPoint = "alcMakeContextCurrent")]
    public static partial void MakeContextCurrent(nint context);

    [LibraryImport(Library, EntryPoint = "alcDestroyContext")]
    public static partial void DestroyContext(nint context);

    /// <summary>
    /// Only a count of 1 fits, since the out parameter has room for one name.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "alGenBuffers")]
    public static partial void GenBuffers(int count, out int buffer);

    /// <summary>
    /// The library calls fill on its own thread with state, which must therefore stay valid until
    /// playing has ended. A return below the bytes asked for ends the stream.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "alBufferCallbackSOFT")]
    public static partial void BufferCallback(
        int buffer, int format, int rate, delegate* unmanaged<nint, float*, int, int> fill, nint state);

    [LibraryImport(Library, EntryPoint = "alGenSources")]
    public static partial void GenSources(int count, out int source);

    [LibraryImport(Library, EntryPoint = "alSourcei")]
    public static partial void SetSource(int source, int property, int value);

    [LibraryImport(Library, EntryPoint = "alSourcePlay")]
    public static partial void Play(int source);
}
