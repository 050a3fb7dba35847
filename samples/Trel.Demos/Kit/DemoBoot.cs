/*
 * Builds the scene that Demo.ToApp lists first when a demo boots the framework. Build puts the
 * services under one root, sets the state of play and runs the demo's own hook last. ModeOf makes
 * the mode that the provider starts with, which names the demo's scene as the one to load.
 */
namespace Trel.Demos;

using Trel.Economy;
using Trel.Engine;
using Trel.GameModes;
using Trel.GameState;
using Trel.Haptics;
using Trel.Orin.Content;
using Trel.Saves;
using Trel.SceneManagement;
using Trel.Settings;

/// <summary>The boot scene of a demo: the framework's services, in the state of play, under a mode with no levels.</summary>
internal static class DemoBoot
{
    public static void Build(Demo demo)
    {
        var root = new Node("Root");
        root.Add(new GameModeProvider { defaultGameMode = ModeOf(demo) });
        root.Add<SceneAppManager>();
        root.Add<GameStateProvider>().ChangeGameState(GameState.Play);
        root.Child("Saves").Add<SavesDirectories>();
        root.Child("Haptics").Add<HapticsProvider>();
        root.Child("Ledger").Add<CurrencyManager>();
        BootScene.AddSound(root.Child("Sound"));
        demo.Boot?.Invoke(root);
    }

    /// <summary>
    /// One name fills both fields. It has to match the name of a scene recipe, as the demo's own
    /// does in ToApp.
    /// </summary>
    public static SceneData DataOf(string scene) => new() { Name = scene, SceneName = scene };

    /// <summary>Has a currency come back over time.</summary>
    public static void AddRefill(Node root, CurrencyOverTimeSettings settings)
    {
        var refill = root.Child("Refill");
        refill.Add<CurrenciesOverTimeProvider>();
        refill.Add(new CurrencyOverTimeController { settings = settings });
    }

    /// <summary>
    /// Gathers the settings in one container: the demo's currencies, the icons for their plates,
    /// then whatever its Settings function makes, which is run anew on each call.
    /// </summary>
    private static GameMode ModeOf(Demo demo) => new()
    {
        Name = demo.Name,
        sceneToLoad = DataOf(demo.Name),
        levelsContainer = new GameModeLevelsContainer { Name = "Levels" },
        globalSettings = new SettingsContainer
        {
            Name = demo.Name,
            AllSettings =
                [new CurrenciesSettings { currencySettings = demo.Currencies }, CurrencyPlates.Icons(), .. demo.Settings()],
        },
    };
}
