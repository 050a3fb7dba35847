namespace Trel.GameModes;

/// <summary>Keeps a mode's level objects, on and under its node, for the whole run.</summary>
public sealed class GameModeLevelsProvider : PersistentSingleton<GameModeLevelsProvider>;
