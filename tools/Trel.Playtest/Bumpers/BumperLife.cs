namespace Trel.Playtest;

/// <summary>What became of one bumper in one game. Taps count from the first that the player made on its stage.</summary>
/// <param name="Hits">The hits that it counted.</param>
/// <param name="BeforeFirstTap">Those that came before the first tap on its stage, or after a revive before the next tap.</param>
/// <param name="BreakTap">
/// The taps made when it broke; for one still standing at the end, all the taps made; none for one still standing when the
/// player restarted the level, which says nothing about how long it lasts.
/// </param>
public sealed record BumperLife(int Hits, int BeforeFirstTap, int? BreakTap);
