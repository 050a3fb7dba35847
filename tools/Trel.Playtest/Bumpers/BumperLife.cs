namespace Trel.Playtest;

/// <summary>What became of one bumper in one game. Taps count from the first that the player made on its stage.</summary>
/// <param name="Hits">The hits that it counted.</param>
/// <param name="BeforeFirstTap">Those that came before the first tap on its stage, or after a revive before the next tap.</param>
/// <param name="BreakTap">
/// The taps made when it broke. One still standing at the end stood through every tap made, and could have broken at the
/// next tap at the soonest, so it counts as breaking there. One still standing when the player restarted the level has
/// none, since that says nothing about how long it lasts.
/// </param>
public sealed record BumperLife(int Hits, int BeforeFirstTap, int? BreakTap);
