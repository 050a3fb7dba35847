namespace Trel.Playtest;

using Trel.Orin;

/// <summary>How the careful bot's guesses of what its taps collect compare with what the game collected.</summary>
/// <param name="Taps">The taps compared.</param>
/// <param name="Exact">Those whose guess had every colour's count right.</param>
/// <param name="Collected">The pieces that the game gathered into the tapped holders.</param>
/// <param name="Missed">Of those, the ones that the guesses left out.</param>
/// <param name="Extra">The pieces guessed that the game did not gather.</param>
public sealed record Guesses(int Taps = 0, int Exact = 0, int Collected = 0, int Missed = 0, int Extra = 0)
{
    public static Guesses Compare(Dictionary<PieceData, int> guessed, Dictionary<PieceData, int> collected)
    {
        var keys = guessed.Keys.Union(collected.Keys).ToList();
        var missed = keys.Sum(key => Math.Max(0, collected.GetValueOrDefault(key) - guessed.GetValueOrDefault(key)));
        var extra = keys.Sum(key => Math.Max(0, guessed.GetValueOrDefault(key) - collected.GetValueOrDefault(key)));
        return new(1, missed + extra == 0 ? 1 : 0, collected.Values.Sum(), missed, extra);
    }

    public static Guesses operator +(Guesses a, Guesses b) =>
        new(a.Taps + b.Taps, a.Exact + b.Exact, a.Collected + b.Collected, a.Missed + b.Missed, a.Extra + b.Extra);

    public override string ToString() => Taps == 0
        ? "No taps were compared."
        : $"The careful bot's guess of what a tap collects was right to the piece on {(double)Exact / Taps:0.0%} " +
          $"of {Taps} taps; " +
          $"it left out {(double)Missed / Math.Max(1, Collected):0.0%} of the {Collected} pieces collected, " +
          $"and counted {(double)Extra / Math.Max(1, Collected):0.0%} more that were not.";
}
