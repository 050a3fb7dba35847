namespace Trel.Bake.Sound;

using static Trel.Bake.Sound.Instruments;

/// <summary>A recipe for each sound effect. The tuned ones are in the music's key; the frequent ones are the quietest.</summary>
public static class Effects
{
    /// <summary>Low and nearly pure, so that it is still round at three times the pitch.</summary>
    public static Track Pop() => Blank()
        .Add(0, Bubble(Pitch.Of("G4")))
        .Add(0, Thump(170, decay: 0.012), 0.35)
        .Add(0, Voice.Struck(Voice.Noise(900, 2600), decay: 0.003, attack: 0.001), 0.2)
        .Reverb(tail: 0.25, gain: 0.1)
        .Finish(-9);

    public static Track LockProgress() => Blank()
        .Add(0, Marimba(Pitch.Of("C5"), decay: 0.045))
        .Add(0, Woodblock(Pitch.Of("C6")), 0.15)
        .Finish(-12);

    /// <summary>The shackle snaps, the body drops, and a bright chord flies off it.</summary>
    public static Track LockBreak() => Blank()
        .Add(0, Voice.Struck(Voice.Noise(700, 4500), decay: 0.014), 0.55)
        .Add(0, Thump(110, decay: 0.06), 0.9)
        .Add(0, Clink(740, decay: 0.035), 0.45)
        .Add(0.045, Clink(1110, decay: 0.04), 0.35)
        .Play(0.08, 0.045, "G5 C6 G6", hertz => Chime(hertz, decay: 0.11), 0.45)
        .Reverb(tail: 0.7, gain: 0.3)
        .Finish(-7);

    /// <summary>A thin shell cracks, its shards fall, and the bubble is free.</summary>
    public static Track LockedBubbleBreak() => Blank()
        .Add(0, Voice.Struck(Voice.Noise(1800, 6500), decay: 0.02), 0.4)
        .Play(0, 0.028, "C7 G6 A6 . E6 . D6", hertz => Clink(hertz, decay: 0.03), 0.3)
        .Add(0.02, Bubble(Pitch.Of("C4"), decay: 0.045))
        .Play(0.13, 0.06, "E5 A5", hertz => Bubble(hertz), 0.35)
        .Reverb(tail: 0.5, gain: 0.25)
        .Finish(-8);

    /// <summary>A little fanfare that lands on a full chord, with sparkles over it.</summary>
    public static Track Win() => Blank()
        .Play(0, 0.105, "G4 C5 E5 G5 . E5 G5 . C6", hertz => Marimba(hertz, decay: 0.16))
        .Play(0, 0.105, "C3 . . G3 . . G3 . C3", hertz => Bass(hertz, seconds: 0.45), 0.45)
        .Play(0.84, 0.018, "C4 G4 C5 E5 G5", Harp, 0.35)
        .Play(0.7, 0, "E4 G4 C5", hertz => Pad(hertz, seconds: 1.4), 0.1)
        .Play(1, 0.075, "E6 G6 A6 C7 . G6 C7", hertz => Chime(hertz, decay: 0.16), 0.22)
        .Reverb(tail: 1.4, gain: 0.4)
        .Finish(-6.5);

    /// <summary>A sigh down to the relative minor and the last of the air: sorry, never scolding.</summary>
    public static Track Lose() => Blank()
        .Play(0, 0.2, "E5 C5 B4", hertz => Marimba(hertz, decay: 0.15), 0.8)
        .Play(0.64, 0.025, "A2 E3 C4 A4", Harp, 0.45)
        .Play(0.95, 0.14, "E4 C4 A3", hertz => Bubble(hertz, decay: 0.035), 0.3)
        .Reverb(tail: 1.3, gain: 0.4)
        .Finish(-8);

    /// <summary>Two heartbeats and a phrase that rises without resolving, like a question.</summary>
    public static Track ReviveShown() => Blank()
        .Add(0, Thump(95, decay: 0.05), 0.9)
        .Add(0.17, Thump(85, decay: 0.06), 0.7)
        .Play(0.05, 0, "F4 A4", hertz => Pad(hertz, seconds: 1), 0.1)
        .Play(0.17, 0.14, "A4 D5 G5", hertz => Chime(hertz, decay: 0.2), 0.6)
        .Reverb(tail: 1.1, gain: 0.4)
        .Finish(-9);

    /// <summary>A rush of water and bubbles going up, for the climb.</summary>
    public static Track StageCompleted() => Blank()
        .Add(0, Swish(seconds: 0.6), 0.1)
        .Play(0, 0.055, "C5 D5 E5 G5 A5 C6", Harp, 0.45)
        .Play(0.02, 0.07, "C4 G4 E4 C5 A4 E5", hertz => Bubble(hertz), 0.35)
        .Play(0.36, 0.012, "G5 C6 E6", hertz => Chime(hertz, decay: 0.2), 0.4)
        .Reverb(tail: 1, gain: 0.35)
        .Finish(-7);

    /// <summary>A rubbery rise with a wobble in it.</summary>
    public static Track Bouncy()
    {
        var rise = Voice.Glide(150, 350, slide: 0.06);
        return Blank()
            .Add(0, Voice.Struck(t => rise(Wobble(t)) + 0.3 * Math.Pow(rise(Wobble(t)), 3), decay: 0.06, attack: 0.004))
            .Add(0, Thump(120, decay: 0.015), 0.4)
            .Finish(-12);

        static double Wobble(double t) => t + 0.0012 * Math.Sin(Math.Tau * 19 * t);
    }

    public static Track Click() => Blank()
        .Add(0, Woodblock(Pitch.Of("A5")))
        .Add(0, Thump(260, decay: 0.01), 0.5)
        .Finish(-13);

    public static Track Coin() => Blank()
        .Add(0, Clink(Pitch.Of("G6"), decay: 0.02), 0.5)
        .Add(0.055, Chime(Pitch.Of("C7"), decay: 0.06))
        .Reverb(tail: 0.35, gain: 0.15)
        .Finish(-14);

    private static Track Blank() => new(rate: 44_100);

    private static Track Finish(this Track track, double peakDecibels) => track.CutRumble().Trim().Normalise(peakDecibels);
}
