namespace Trel.Playtest;

/// <summary>What became of one bumper in one game. Taps count from the first that the player made on its stage.</summary>
/// <param name="Hits">The hits that it counted.</param>
/// <param name="BeforeFirstTap">Those that came before that first tap.</param>
/// <param name="BreakTap">The taps made when it broke; for one still standing at the end, all the taps made.</param>
public sealed record BumperLife(int Hits, int BeforeFirstTap, int BreakTap);
