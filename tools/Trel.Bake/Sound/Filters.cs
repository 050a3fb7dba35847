namespace Trel.Bake.Sound;

/// <summary>Effects on a whole track. All are linear, which is what lets <see cref="Track.Loop"/> fold their tails.</summary>
public static class Filters
{
    // In seconds, with no simple ratio between them, so that their repeats never line up into a flutter.
    private static readonly double[] Reflections = [0.0253, 0.0269, 0.0291, 0.0307, 0.0323, 0.0353, 0.0379, 0.0419];
    private static readonly double[] Diffusions = [0.0126, 0.0100, 0.0077, 0.0051];

    /// <summary>Takes out any offset, and rumble too low to hear.</summary>
    public static Track CutRumble(this Track track)
    {
        var (rumble, follow) = (0.0, Smoothing(track, hertz: 30));
        foreach (ref var sample in track.Extend(track.Seconds + 0.05).Samples)
        {
            rumble += follow * (sample - rumble);
            sample -= (float)rumble;
        }

        return track;
    }

    /// <summary>Adds repeats that grow duller, and are gone after <paramref name="tail"/> seconds.</summary>
    public static Track Echo(this Track track, double delay, double tail, double gain) =>
        track.Mix(Repeats(track, delay, tail), gain);

    /// <summary>Adds a soft, dark room that is silent after <paramref name="tail"/> seconds.</summary>
    public static Track Reverb(this Track track, double tail, double gain)
    {
        var room = new Track(track.Rate);
        foreach (var delay in Reflections)
            room.Mix(Repeats(track, delay, tail), 1.0 / Reflections.Length);
        foreach (var delay in Diffusions)
            Diffuse(room, delay);
        return track.Mix(room, gain);
    }

    private static Track Repeats(Track track, double delay, double tail)
    {
        var repeats = new Track(track.Rate).Extend(track.Seconds + tail);
        var dry = track.Samples;
        var wet = repeats.Samples;
        var (lag, feedback) = (track.Count(delay), Math.Pow(0.001, delay / tail));
        var (dulled, follow) = (0.0, Smoothing(track, hertz: 3500));
        for (var i = 0; i + lag < wet.Length; i++)
        {
            dulled += follow * ((i < dry.Length ? dry[i] : 0) + feedback * wet[i] - dulled);
            wet[i + lag] = (float)dulled;
        }

        return repeats;
    }

    /// <summary>An all-pass filter: it smears each repeat in time and leaves its tone alone.</summary>
    private static void Diffuse(Track track, double delay)
    {
        const float Feedback = 0.5f;
        var line = new float[track.Count(delay)];
        var samples = track.Samples;
        for (var i = 0; i < samples.Length; i++)
        {
            var delayed = line[i % line.Length];
            var fed = line[i % line.Length] = samples[i] + Feedback * delayed;
            samples[i] = delayed - Feedback * fed;
        }
    }

    private static double Smoothing(Track track, double hertz) => 1 - Math.Exp(-Math.Tau * hertz / track.Rate);
}
