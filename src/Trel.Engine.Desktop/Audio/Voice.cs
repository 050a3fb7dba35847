namespace Trel.Engine.Desktop;

using System.Runtime.CompilerServices;

/// <summary>One playing of a recording, at any speed. The game steers it while the sound device's thread reads it.</summary>
internal sealed class Voice(Lock gate) : IVoice
{
    private short[] samples = [];
    private double step;
    private double position;
    private bool loops;
    private bool isStopped;
    private float gain;
    private Playback wanted;

    public bool IsSounding { get; private set; }

    /// <summary>Whether the game has let go of it and its last sample has been played.</summary>
    public bool IsFree => isStopped && !IsSounding;

    public void Start(Recording recording, Playback playback, bool loop)
    {
        (samples, step, position) = (recording.Samples, (double)recording.SampleRate / Mixer.SampleRate, 0);
        (wanted, gain, loops, isStopped, IsSounding) = (playback, playback.Gain, loop, false, true);
    }

    public void Adjust(Playback playback)
    {
        lock (gate)
            wanted = playback;
    }

    public void Stop()
    {
        lock (gate)
            (isStopped, wanted) = (true, wanted with { Gain = 0 });
    }

    /// <summary>Adds its next samples to the mix. A change of gain is spread over them, because a sudden one clicks.</summary>
    public void AddTo(Span<float> mix)
    {
        for (var i = 0; i < mix.Length && position < samples.Length; i++)
        {
            mix[i] += Sample() * float.Lerp(gain, wanted.Gain, (float)i / mix.Length);
            position += step * wanted.Rate;
            if (loops && position >= samples.Length)
                position %= samples.Length;
        }

        gain = wanted.Gain;
        IsSounding = !isStopped && position < samples.Length;
    }

    // A curve through the four nearest samples; a straight line between two would dull and roughen a slowed sound.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private float Sample()
    {
        var index = (int)position;
        var t = (float)(position - index);
        var (a, b, c, d) = (At(index - 1), At(index), At(index + 1), At(index + 2));
        return (b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)))) / short.MaxValue;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private float At(int index) =>
        (uint)index < samples.Length ? samples[index] : loops ? samples[(index + samples.Length) % samples.Length] : 0;
}
