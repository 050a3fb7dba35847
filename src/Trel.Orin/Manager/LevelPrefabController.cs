namespace Trel.Orin;

/// <summary>Marks the root of a level's own template, so that it can be found.</summary>
public sealed class LevelPrefabController : SceneSingleton<LevelPrefabController>;
