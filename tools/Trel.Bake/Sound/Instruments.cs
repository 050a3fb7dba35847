namespace Trel.Bake.Sound;

/// <summary>The voices that effects and music share, so that the game sounds like one place.</summary>
public static class Instruments
{
    /// <summary>A bubble's note rises as it nears the surface; that rise is what the ear takes for water.</summary>
    public static Voice Bubble(double hertz, double decay = 0.022) =>
        Voice.Struck(Voice.Glide(hertz * 0.55, hertz * 1.6, slide: decay * 2), decay);

    public static Voice Marimba(double hertz, double decay) =>
        Voice.Ringing(hertz, (1, 1, decay), (4, 0.22, decay / 4), (9.2, 0.04, decay / 12));

    public static Voice Kalimba(double hertz) =>
        Voice.Ringing(hertz, (1, 1, 0.36), (2, 0.2, 0.18), (3, 0.07, 0.09), (5.9, 0.07, 0.025));

    public static Voice Harp(double hertz) =>
        Voice.Ringing(hertz, (1, 1, 0.3), (2, 0.35, 0.16), (3, 0.14, 0.09), (4, 0.06, 0.05));

    /// <summary>Two modes a hair apart beat slowly, which makes it shimmer.</summary>
    public static Voice Chime(double hertz, double decay) =>
        Voice.Ringing(hertz, (1, 0.75, decay), (1.004, 0.25, decay), (2, 0.16, decay / 2), (2.76, 0.1, decay / 4));

    /// <summary>Metal or ice, whose modes belong to no scale.</summary>
    public static Voice Clink(double hertz, double decay) =>
        Voice.Ringing(hertz, (1, 1, decay), (1.51, 0.5, decay * 0.7), (2.32, 0.3, decay / 2), (3.17, 0.12, decay / 3));

    /// <summary>Its overtones carry the note on speakers too small for the fundamental.</summary>
    public static Voice Bass(double hertz, double seconds) =>
        (Voice.Ringing(hertz, (1, 1, 0.7), (2, 0.45, 0.4), (3, 0.18, 0.22), (4, 0.07, 0.1)) with { Seconds = seconds })
            .Eased(0.01, 0.12);

    public static Voice Pad(double hertz, double seconds)
    {
        return new Voice(seconds, t => Sine(t) + 0.35 * Sine(t * 1.003) + 0.18 * Sine(t * 1.998)).Eased(seconds / 5, seconds / 3);

        double Sine(double t) => Math.Sin(Math.Tau * hertz * t);
    }

    public static Voice Thump(double hertz, double decay) => Voice.Struck(Voice.Glide(hertz * 2.2, hertz, slide: 0.02), decay);

    public static Voice Woodblock(double hertz) => Voice.Ringing(hertz, (1, 1, 0.014), (2.4, 0.3, 0.006));

    public static Voice Shaker() => Voice.Struck(Voice.Noise(4000, 9000), decay: 0.022, attack: 0.012);

    /// <summary>Water rushing past.</summary>
    public static Voice Swish(double seconds) => new Voice(seconds, Voice.Noise(500, 3000)).Eased(seconds / 2, seconds / 2);
}
