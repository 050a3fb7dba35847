/*
 * Renders the background music from a written score. Compose has Part run one player method over
 * the bars for each of melody, chords, bass and percussion, giving each its own track because echo
 * and reverb work on whole tracks. The players read their notes from Score and get their start
 * times from Time, which adds the swing. Compose then mixes the parts and closes the result into a
 * loop.
 */
namespace Trel.Bake.Sound;

using static Trel.Bake.Sound.Instruments;

/// <summary>The loop: sixteen lightly swung bars in C major, a calm tune and then a busier answer to it.</summary>
public static class Music
{
    private const int Rate = 32_000;
    private const double Beat = 60.0 / 100;
    private const double BarSeconds = 4 * Beat;
    /// <summary>
    /// Off-beat quavers come this much late: 0.042 seconds, so the first falls at 0.342 instead of
    /// 0.3.
    /// </summary>
    private const double Swing = 0.07 * Beat;
    /// <summary>
    /// Counted from zero, so the answer begins with the ninth bar of Score, and bars added before
    /// it mean raising this.
    /// </summary>
    private const int AnswerStarts = 8;

    /// <summary>A bar's bass notes, its chord, and its melody in quavers.</summary>
    private sealed record Bar(string Root, string Fifth, string Chord, string Melody);

    /// <summary>
    /// Dots hold a quaver's place, so in "E5 .  .  G5" the G5 falls on quaver 3. A chord needs four
    /// notes, because the harp patterns index them from 0 to 3. The loop's length follows the
    /// number of bars, 16 of 2.4 seconds making 38.4.
    /// </summary>
    private static readonly Bar[] Score =
    [
        new("C3", "G2", "G3 C4 E4 G4", "E5 .  .  G5 .  .  A5 G5"),
        new("A2", "E2", "A3 C4 E4 G4", "E5 .  .  C5 .  .  .  . "),
        new("F2", "C3", "A3 C4 E4 A4", "A4 .  .  C5 .  .  E5 C5"),
        new("G2", "D3", "G3 B3 D4 G4", "D5 .  .  .  .  .  C5 D5"),
        new("C3", "G2", "G3 C4 E4 G4", "E5 .  .  G5 .  .  A5 G5"),
        new("A2", "E2", "A3 C4 E4 G4", "C6 .  .  A5 .  .  G5 E5"),
        new("G2", "D3", "G3 B3 D4 F4", "F5 .  E5 .  D5 .  B4 . "),
        new("C3", "G2", "G3 C4 E4 G4", "C5 .  .  .  .  .  .  . "),

        new("F2", "C3", "A3 C4 E4 A4", ".  .  A5 C6 A5 .  G5 A5"),
        new("G2", "D3", "G3 B3 D4 G4", "B5 .  .  G5 .  .  D5 . "),
        new("E2", "B2", "G3 B3 D4 G4", ".  .  G5 B5 G5 .  E5 G5"),
        new("A2", "E2", "A3 C4 E4 G4", "A5 .  .  E5 .  .  C5 . "),
        new("D3", "A2", "A3 C4 F4 A4", ".  .  F5 A5 F5 .  E5 D5"),
        new("E2", "B2", "G3 B3 D4 G4", "E5 .  G5 .  B5 .  G5 . "),
        new("F2", "C3", "A3 C4 F4 A4", "A5 .  .  C6 .  .  A5 . "),
        new("G2", "D3", "G3 C4 D4 G4", "G5 .  .  .  D5 .  C5 D5"),
    ];

    // Which note of the chord the harp plays on which quaver.
    private static readonly (int Quaver, int Note)[] CalmHarp = [(1, 1), (2, 2), (4, 3), (6, 2)];
    private static readonly (int Quaver, int Note)[] BusyHarp = [(0, 0), (1, 2), (2, 1), (3, 3), (5, 2), (6, 1), (7, 2)];

    public static Track Compose()
    {
        // Three quavers plus the swing, 0.942 seconds, so a note on the beat repeats exactly on a
        // swung off-beat. Echoing before the mix keeps the repeats to the melody.
        var tune = Part(PlayMelody).Echo(delay: 1.5 * Beat + Swing, tail: 4, gain: 0.22);
        // CutRumble lengthens the track, so it has to run before Loop sets the final length.
        // Normalise goes last because tails folded onto the start can change the peak.
        return tune.Mix(Part(PlayChord))
            .Reverb(tail: 2.4, gain: 0.45)
            // These stay dry: the room would turn them to mud.
            .Mix(Part(PlayBass))
            .Mix(Part(PlayPercussion))
            .CutRumble()
            .Loop(Score.Length * BarSeconds)
            // Low enough for a single pop to stand above it.
            .Normalise(-14);
    }

    private static Track Part(Action<Track, int> playBar)
    {
        // With room for the last notes to ring, the track need not grow note by note.
        var track = new Track(Rate).Extend((Score.Length + 1) * BarSeconds);
        for (var bar = 0; bar < Score.Length; bar++)
            playBar(track, bar);
        return track;
    }

    private static void PlayMelody(Track track, int bar)
    {
        foreach (var (quaver, hertz) in Pitch.Line(Score[bar].Melody))
        {
            var gain = quaver % 2 == 0 ? 0.5 : 0.4;
            track.Add(Time(bar, quaver), Kalimba(hertz), gain);
            if (bar >= AnswerStarts)
                track.Add(Time(bar, quaver), Marimba(hertz / 2, decay: 0.14), gain * 0.3);
        }
    }

    private static void PlayChord(Track track, int bar)
    {
        var chord = Score[bar].Chord;
        // Lasts a beat longer than the bar, 3 seconds in all, to overlap the chord that follows.
        track.Play(Time(bar, 0), 0, chord, hertz => Pad(hertz, BarSeconds + Beat), 0.04);

        var notes = Pitch.Line(chord).ToArray();
        foreach (var (quaver, note) in bar < AnswerStarts ? CalmHarp : BusyHarp)
            track.Add(Time(bar, quaver), Harp(notes[note].Hertz), 0.16);

        // The last bar of each group of four gets a run of bubbles from its third beat, 0.15
        // seconds apart.
        if (bar % 4 == 3)
            track.Play(Time(bar, 4), Beat / 4, "G4 C5 G5", hertz => Bubble(hertz), 0.14);
    }

    private static void PlayBass(Track track, int bar)
    {
        // Each length stops a note before the next begins: the first ends at 0.9 seconds and the
        // second starts at 0.942, while the third ends on the bar line.
        var (root, fifth) = (Pitch.Of(Score[bar].Root), Pitch.Of(Score[bar].Fifth));
        track.Add(Time(bar, 0), Bass(root, 1.5 * Beat), 0.32)
            .Add(Time(bar, 3), Bass(root, 1.3 * Beat), 0.22)
            .Add(Time(bar, 6), Bass(fifth, Beat), 0.25);
    }

    private static void PlayPercussion(Track track, int bar)
    {
        track.Add(Time(bar, 0), Thump(58, decay: 0.05), 0.2)
            .Add(Time(bar, 4), Thump(58, decay: 0.05), 0.15)
            .Add(Time(bar, 6), Woodblock(Pitch.Of("G5")), 0.11);
        if (bar >= AnswerStarts)
            track.Add(Time(bar, 2), Woodblock(Pitch.Of("C6")), 0.09);

        for (var quaver = 0; quaver < 8; quaver++)
        {
            // The calm half has four shakes a bar; the answer adds four on the beat at half the
            // gain.
            var offBeat = quaver % 2 == 1;
            if (offBeat || bar >= AnswerStarts)
                track.Add(Time(bar, quaver), Shaker(), offBeat ? 0.05 : 0.025);
        }
    }

    private static double Time(int bar, int quaver) => bar * BarSeconds + quaver * Beat / 2 + quaver % 2 * Swing;
}
