namespace Trel.Demos;

using Trel.Economy;
using Trel.Engine;
using Trel.GameModes;
using Trel.GameState;
using Trel.Haptics;
using Trel.Saves;
using Trel.SceneManagement;
using Trel.Settings;
using Trel.Sounds;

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
        BuildSound(root.Child("Sound"));
        demo.Boot?.Invoke(root);
    }

    private static GameMode ModeOf(Demo demo) => new()
    {
        Name = demo.Name,
        sceneToLoad = new SceneData { Name = demo.Name, SceneName = demo.Name },
        levelsContainer = new GameModeLevelsContainer { Name = "Levels" },
        globalSettings = new SettingsContainer
        {
            Name = demo.Name,
            AllSettings =
                [new CurrenciesSettings { currencySettings = demo.Currencies }, CurrencyPlates.Icons(), .. demo.Settings()],
        },
    };

    private static void BuildSound(Node node) => node.Add(new SoundManager
    {
        mixer = new AudioMixer(SoundManager.MusicVolume, SoundManager.SfxVolume),
        musicAudioSource = node.Add<AudioSource>(),
        soundSourcePrefab = Template.Of(static () =>
        {
            var source = new Node("Source");
            return source.Add(new SoundSource { audioSource = source.Add<AudioSource>() });
        }),
    });
}
