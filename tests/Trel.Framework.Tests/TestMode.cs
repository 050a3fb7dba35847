/*
 * Boots a whole game in memory for tests, with fakes for the disk, the clock, analytics and, by
 * default, the speakers. Start wires two scenes to a host: BuildRoot makes the persistent services
 * for Boot, and the mode that it hands to the provider names Play as the scene to load, which
 * BuildPlay fills. A test sets the init properties first, since the scenes read them while the
 * host boots. The fakes belong to the instance and carry over from one Start to the next, while
 * the nodes, the mode and its levels are built anew.
 */
namespace Trel.Framework.Tests;

using Trel.Economy;
using Trel.Engine;
using Trel.GameLevels;
using Trel.GameModes;
using Trel.Haptics;
using Trel.Saves;
using Trel.SceneManagement;
using Trel.Settings;
using Trel.Sounds;

/// <summary>A small game mode that boots headless. Starting it again is a restart, with the same files and date.</summary>
public sealed class TestMode
{
    public const string DataFolder = "/memory/Game/";

    public MemoryFileSystem Disk { get; } = new();

    public ManualTime Time { get; } = new();

    public RecordedAnalytics Analytics { get; } = new();

    public bool IsDevelopmentBuild { get; init; } = true;

    public DeviceKind DeviceKind { get; init; }

    public ISpeakers Speakers { get; init; } = new SilentSpeakers();

    public CurrencySettings[] Currencies { get; init; } =
    [
        new() { currency = Currency.Coins, startingAmount = 20 },
        new() { currency = Currency.Lives, startingAmount = 1, hasMax = true, maxAmountAllowed = 5 },
    ];

    public CurrencyOverTimeSettings[] Refills { get; init; } = [];

    /// <summary>The mode's settings, beside its currencies.</summary>
    public SettingsSO[] Settings { get; init; } = [];

    /// <summary>Adds to the persistent root, after the services.</summary>
    public Action<Node>? Root { get; init; }

    /// <summary>Builds the gameplay scene.</summary>
    public Action? Scene { get; init; }

    public List<Node> Elements { get; init; } = [];

    public Dictionary<string, Func<EngineObject>> Resources { get; init; } = [];

    /// <summary>Boots, and steps until the gameplay scene has started.</summary>
    public HeadlessHost Start()
    {
        var app = new App
        {
            Title = "Test",
            Scenes = [new SceneRecipe("Boot", BuildRoot), new SceneRecipe("Play", BuildPlay)],
            Resources = Resources,
        };
        var host = new HeadlessHost(app, new Platform
        {
            Files = Disk,
            Time = Time,
            Analytics = Analytics,
            Speakers = Speakers,
            IsDevelopmentBuild = IsDevelopmentBuild,
            DeviceKind = DeviceKind,
        });
        // Callers look up services and scene objects as soon as Start returns, so this one step
        // has to reach the Play scene.
        host.Step();
        return host;
    }

    private void BuildRoot()
    {
        var root = new Node("Root");
        // The mode is already assigned when the provider is attached, ahead of the services that
        // follow.
        root.Add(new GameModeProvider { defaultGameMode = BuildMode() });
        root.Add<SceneAppManager>();
        new Node("Saves", root).Add<SavesDirectories>();
        new Node("Haptics", root).Add<HapticsProvider>();
        new Node("Ledger", root).Add<CurrencyManager>();
        var refill = new Node("Refill", root).Add<CurrenciesOverTimeProvider>();
        // Each refill rule gets a child of its own under the provider's node; the default empty
        // array adds none.
        foreach (var rule in Refills)
            new Node(rule.Name, refill.Node).Add(new CurrencyOverTimeController { settings = rule });
        BuildSound(new Node("Sound", root));
        Root?.Invoke(root);
    }

    /// <summary>
    /// The initializer runs before the outer Add, so the mixer, the music source and the prefab are
    /// set by the time the manager is attached. The template keeps the same order for a SoundSource
    /// and its AudioSource.
    /// </summary>
    private static void BuildSound(Node node) => node.Add(new SoundManager
    {
        mixer = new AudioMixer(SoundManager.MusicVolume, SoundManager.SfxVolume),
        musicAudioSource = node.Add<AudioSource>(),
        soundSourcePrefab = Template.Of(() =>
        {
            var source = new Node("Source");
            return source.Add(new SoundSource { audioSource = source.Add<AudioSource>() });
        }),
    });

    private void BuildPlay()
    {
        new Node("Spawner").Add<LevelManagerInstatiator>();
        Scene?.Invoke();
    }

    /// <summary>
    /// SceneName must equal the name of the Play recipe in Start. The currencies come first in the
    /// settings, followed by those of the test.
    /// </summary>
    private GameMode BuildMode() => new()
    {
        Name = "Test mode",
        sceneToLoad = new SceneData { Name = "Play", SceneName = "Play" },
        levelsContainer = new GameModeLevelsContainer
        {
            Name = "Levels",
            restartOnLevel = 2,
            gameLevels = [.. Enumerable.Range(1, 5).Select(number => new TestLevel { Name = $"Level {number}" })],
        },
        levelManager = Template.Of(() => new Node("Level manager").Add<TestLevelManager>()),
        globalSettings = new() { AllSettings = [new CurrenciesSettings { currencySettings = Currencies }, .. Settings] },
        additionalElements = Elements,
    };
}

/// <summary>A level that only notes that it was loaded.</summary>
public sealed class TestLevel : LevelAsset
{
    public bool IsLoaded { get; private set; }

    /// <summary>
    /// Nothing sets the flag back, so a level loaded twice looks like one loaded once.
    /// </summary>
    public override void LoadData() => IsLoaded = true;
}
