namespace Trel.Bake.Sound;

/// <summary>Mono samples that grow as voices are laid on them. Each step changes the track and returns it.</summary>
public sealed class Track(int rate)
{
    private float[] samples = [];

    public int Rate => rate;

    public Span<float> Samples => samples;

    public double Seconds => (double)samples.Length / rate;

    public int Count(double seconds) => (int)Math.Round(seconds * rate);

    /// <summary>Lengthens the track with silence, if it is shorter.</summary>
    public Track Extend(double seconds)
    {
        if (Count(seconds) > samples.Length)
            Array.Resize(ref samples, Count(seconds));
        return this;
    }

    public Track Add(double start, Voice voice, double gain = 1)
    {
        Extend(start + voice.Seconds);
        var span = Samples[Count(start)..Count(start + voice.Seconds)];
        for (var i = 0; i < span.Length; i++)
            span[i] += (float)(gain * voice.At((double)i / rate));
        return this;
    }

    /// <summary>Plays a <see cref="Pitch.Line"/>, <paramref name="step"/> seconds a step; a step of 0 makes a chord.</summary>
    public Track Play(double start, double step, string notes, Func<double, Voice> instrument, double gain = 1)
    {
        foreach (var note in Pitch.Line(notes))
            Add(start + note.Step * step, instrument(note.Hertz), gain);
        return this;
    }

    /// <summary>Adds another track of the same rate.</summary>
    public Track Mix(Track other, double gain = 1)
    {
        Extend(other.Seconds);
        for (var i = 0; i < other.samples.Length; i++)
            samples[i] += (float)(gain * other.samples[i]);
        return this;
    }

    /// <summary>Folds whatever rings on past the end back over the start, as if the loop had always been playing.</summary>
    public Track Loop(double seconds)
    {
        var length = Count(seconds);
        for (var i = length; i < samples.Length; i++)
            samples[i % length] += samples[i];
        Array.Resize(ref samples, length);
        return this;
    }

    /// <summary>Cuts the tail where it has sunk 54 dB under the peak, and fades what is left to nothing.</summary>
    public Track Trim()
    {
        var floor = Peak() * Gain(-54);
        Array.Resize(ref samples, Array.FindLastIndex(samples, sample => Math.Abs(sample) > floor) + 1);
        var fade = samples.Length / 5;
        for (var i = 0; i < fade; i++)
            samples[^(i + 1)] *= (float)Voice.Ease((double)i / fade);
        return this;
    }

    /// <summary>Sets the loudest sample to this many decibels of full scale.</summary>
    public Track Normalise(double decibels)
    {
        var gain = (float)(Gain(decibels) / Peak());
        foreach (ref var sample in Samples)
            sample *= gain;
        return this;
    }

    private float Peak() => samples.Max(Math.Abs);

    private static double Gain(double decibels) => Math.Pow(10, decibels / 20);
}
