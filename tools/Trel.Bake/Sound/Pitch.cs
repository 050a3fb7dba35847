namespace Trel.Bake.Sound;

/// <summary>Note names, such as A4, as frequencies. Everything is in C major, so there are no sharps or flats.</summary>
public static class Pitch
{
    private const string Semitones = "C D EF G A B";

    public static double Of(string note)
    {
        if (note is not [>= 'A' and <= 'G' and var letter, >= '0' and <= '9' and var octave])
            throw new FormatException($"\"{note}\" is not a note.");

        var aboveA4 = Semitones.IndexOf(letter) - Semitones.IndexOf('A') + 12 * (octave - '4');
        return 440 * Math.Pow(2, aboveA4 / 12.0);
    }

    /// <summary>The notes of a line of even steps such as "C5 . E5 G5", where a dot is a step with no new note.</summary>
    public static IEnumerable<(int Step, double Hertz)> Line(string notes) =>
        notes.Split(' ', StringSplitOptions.RemoveEmptyEntries).Index()
            .Where(step => step.Item != ".")
            .Select(step => (step.Index, Of(step.Item)));
}
