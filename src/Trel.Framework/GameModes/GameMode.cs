namespace Trel.GameModes;

using Trel.Engine;
using Trel.SceneManagement;
using Trel.Settings;

/// <summary>Everything that makes the framework one particular game: its scene, levels, level manager and tuning.</summary>
public sealed class GameMode : Asset
{
    public required SceneData sceneToLoad;
    public required GameModeLevelsContainer levelsContainer;

    /// <summary>A template. A mode whose scene holds no <see cref="LevelManagerInstatiator"/> needs none.</summary>
    public LevelManager? levelManager;

    public required SettingsContainer globalSettings;

    /// <summary>Templates that are placed under the persistent root at start-up.</summary>
    public List<Node> additionalElements = [];
}
