namespace Trel.Bake.Sound;

/// <summary>One note or noise: its length, and its level at each moment from its start.</summary>
public sealed record Voice(double Seconds, Func<double, double> At)
{
    // An exponential decay is 60 dB down after this many time constants.
    private const double DecaysToSilence = 6.9;

    /// <summary>A sine that slides from one pitch to another, most of the way within <paramref name="slide"/> seconds.</summary>
    public static Func<double, double> Glide(double from, double to, double slide) =>
        t => Math.Sin(Math.Tau * (to * t + (from - to) * slide * (1 - Math.Exp(-t / slide))));

    /// <summary>Noise between two frequencies, as a crowd of sines, so that it has no harsh top to filter away.</summary>
    public static Func<double, double> Noise(double low, double high)
    {
        const int Crowd = 64;
        var random = new Random((int)(low + high));
        var sines = Enumerable.Range(0, Crowd)
            .Select(_ => (Hertz: low * Math.Pow(high / low, random.NextDouble()), Phase: random.NextDouble()))
            .ToArray();
        return t =>
        {
            var sum = 0.0;
            foreach (var (hertz, phase) in sines)
                sum += Math.Sin(Math.Tau * (hertz * t + phase));
            return sum / Math.Sqrt(Crowd);
        };
    }

    /// <summary>A wave that starts at once and dies away, <paramref name="decay"/> being its time constant.</summary>
    public static Voice Struck(Func<double, double> wave, double decay, double attack = 0.002) =>
        new Voice(decay * DecaysToSilence, t => wave(t) * Math.Exp(-t / decay)).Eased(attack, decay);

    /// <summary>A struck body, ringing at several multiples of its pitch that each die at their own pace.</summary>
    public static Voice Ringing(double hertz, params (double Multiple, double Gain, double Decay)[] modes)
    {
        return new Voice(modes.Max(mode => mode.Decay) * DecaysToSilence, Ring).Eased(0.003, 0.02);

        double Ring(double t)
        {
            var sum = 0.0;
            foreach (var (multiple, gain, decay) in modes)
            {
                if (t < 2 * decay * DecaysToSilence)
                    sum += gain * Math.Sin(Math.Tau * hertz * multiple * t) * Math.Exp(-t / decay);
            }

            return sum;
        }
    }

    /// <summary>The same voice, rising from silence and falling back to it, so that neither end clicks.</summary>
    public Voice Eased(double attack, double release) =>
        this with { At = t => At(t) * Ease(t / attack) * Ease((Seconds - t) / release) };

    /// <summary>An S-curve from 0 to 1 that stays at 1 from there on.</summary>
    public static double Ease(double x) => x >= 1 ? 1 : x * x * (3 - 2 * x);
}
