namespace Trel.Playtest;

/// <summary>How an attempt went.</summary>
/// <param name="Taps">The taps that the game took; a click that it ignored is none.</param>
/// <param name="FewestMoves">The lowest that the move counter came: in a win, what the budget had to spare.</param>
/// <param name="Seconds">The time in play, without the intro and the celebration.</param>
/// <param name="Fault">The first error that the game logged, or why the attempt had no end.</param>
/// <param name="Guesses">How well the bot foresaw what its taps would collect.</param>
public sealed record Outcome(bool Won, int Taps, int FewestMoves, float Seconds, string? Fault = null, Guesses? Guesses = null);
