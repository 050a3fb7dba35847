namespace Trel.Engine.Desktop;

using System.Runtime.InteropServices;

/// <summary>The speakers. They pull samples from the mixer on their own thread, so a slow frame cannot starve them.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    private const int FillsPerSecond = 100;

    private readonly nint device;
    private readonly nint context;
    private GCHandle<Mixer> handle;

    private SoundDevice(nint device, nint context)
    {
        (this.device, this.context, handle) = (device, context, new GCHandle<Mixer>(Mixer));
        OpenAl.MakeContextCurrent(context);
        OpenAl.GenBuffers(1, out var buffer);
        OpenAl.BufferCallback(buffer, OpenAl.StereoFloats, Mixer.SampleRate, &Fill, GCHandle<Mixer>.ToIntPtr(handle));
        OpenAl.GenSources(1, out var source);
        OpenAl.SetSource(source, OpenAl.DirectChannels, OpenAl.RemixUnmatched);
        OpenAl.SetSource(source, OpenAl.Buffer, buffer);
        OpenAl.Play(source);
    }

    public Mixer Mixer { get; } = new();

    /// <summary>Opens the default device, if there is one.</summary>
    public static SoundDevice? Open()
    {
        QuietenAlsa();
        var device = OpenAl.OpenDevice();
        if (device == 0)
            return null;

        var context = OpenAl.CreateContext(device, [OpenAl.Frequency, Mixer.SampleRate, OpenAl.Refresh, FillsPerSecond, 0]);
        if (context != 0)
            return new SoundDevice(device, context);
        OpenAl.CloseDevice(device);
        return null;
    }

    public void Dispose()
    {
        OpenAl.MakeContextCurrent(0);
        OpenAl.DestroyContext(context);
        OpenAl.CloseDevice(device);
        handle.Dispose();
    }

    // Left alone, it prints eight lines to say that there is no sound card.
    private static void QuietenAlsa()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
        }
    }

    [UnmanagedCallersOnly]
    private static void Ignore() { }

    [UnmanagedCallersOnly]
    private static int Fill(nint state, float* pairs, int bytes)
    {
        // The mix is made in the first half and spread over both channels from the back.
        var count = bytes / (2 * sizeof(float));
        GCHandle<Mixer>.FromIntPtr(state).Target.Render(new Span<float>(pairs, count));
        for (var i = count - 1; i >= 0; i--)
            pairs[2 * i] = pairs[2 * i + 1] = pairs[i];
        return bytes;
    }
}
