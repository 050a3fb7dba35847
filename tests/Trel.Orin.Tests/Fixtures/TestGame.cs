namespace Trel.Orin.Tests;

using Trel.Economy;
using Trel.Engine;
using Trel.GameModes;
using Trel.GameState;
using Trel.Onboarding;
using Trel.Orin.Content;
using Trel.Sounds;

/// <summary>The whole game, headless, on a level of the test's own. An error in its log fails the test at its end.</summary>
public sealed partial class TestGame : HeadlessHost, IDisposable
{
    private readonly Platform platform;

    private TestGame(App app, Platform platform) : base(app, platform) => this.platform = platform;

    public GameplaySettings Settings => GameplaySettings.Current;

    public LevelsSystem Progress => GameModeProvider.Instance.LevelsSystem;

    public MemoryFileSystem Disk => (MemoryFileSystem)platform.Files;

    public IReadOnlyList<AnalyticsEvent> Analytics => ((RecordedAnalytics)platform.Analytics).Events;

    public GameState State => Only<GameStateProvider>().CurrentState;

    public OrinLevelManager Manager => Only<OrinLevelManager>();

    public int Moves => Manager.currentMoves;

    public int Coins => Only<CurrencyManager>().GetAmountOf(Currency.Coins);

    public bool InputEnabled => Only<PlayerInputSystem>().IsEnabled;

    /// <summary>Boots, and steps until the level can be played.</summary>
    /// <param name="spawns">Whether the spawner fills the board. Without it there is only what the test places.</param>
    /// <param name="tutorial">The one kind of tutorial that is due; none by default.</param>
    /// <param name="tune">Changes the tuning before the level is set up.</param>
    public static TestGame Start(
        string level, int coins = 0, bool spawns = false, Type? tutorial = null, Action<GameplaySettings>? tune = null,
        bool isRelease = false) => Boot(level, new MemoryFileSystem(), coins, spawns, tutorial, tune, isRelease);

    /// <summary>Boots again on the disk that an earlier game left, as the next start of the app would, and its coins.</summary>
    public static TestGame Resume(string level, MemoryFileSystem disk) => Boot(level, disk, coins: null);

    private static TestGame Boot(
        string level, MemoryFileSystem disk, int? coins, bool spawns = false, Type? tutorial = null,
        Action<GameplaySettings>? tune = null, bool isRelease = false)
    {
        var platform = new Platform { IsDevelopmentBuild = !isRelease, Speakers = new RecordedSpeakers(), Files = disk };
        var game = new TestGame(OrinApp.Create(TestContent.With(level)), platform);
        try
        {
            if (coins is { } wanted)
                CurrencyManager.Instance.AddCurrency(Currency.Coins, wanted - game.Coins);
            KeepTutorial(tutorial);
            TestContent.Tune(game.Settings, spawns);
            tune?.Invoke(game.Settings);
            game.RunUntil(() => game.Has<GameStateProvider>() && game.State == GameState.Play);
            return game;
        }
        catch
        {
            game.Runtime.Dispose();
            throw;
        }
    }

    /// <summary>The speeds at which a sound has been played, which are its pitches.</summary>
    public IEnumerable<float> PitchesOf(AudioSettingsSO sound) =>
        ((RecordedSpeakers)platform.Speakers).Played.Where(play => play.Clip == sound.audioClip).Select(play => play.Rate);

    public T Only<T>() where T : class => Assert.Single(All<T>());

    public List<T> All<T>() where T : class => Scenes.FindAll<T>();

    public bool Has<T>() where T : class => All<T>().Count > 0;

    /// <summary>Clicks a window's button, once the window has had the time to slide in.</summary>
    public void Choose(string button)
    {
        Run(1);
        Click(button);
    }

    /// <summary>Clicks a button that loads the scene again, and waits until the new attempt can be played.</summary>
    public void StartOver(string button)
    {
        var previous = Manager;
        Choose(button);
        RunUntil(() => !previous.Exists() && Has<OrinLevelManager>() && State == GameState.Play);
    }

    public void Restart()
    {
        Click("Pause");
        StartOver("Restart");
    }

    /// <summary>Steps until something holds, and answers the scaled seconds that it took.</summary>
    public float TimeUntil(Func<bool> condition, int framesPerSecond = 60)
    {
        var start = Clock.Time;
        for (var frame = 0; !condition(); frame++)
        {
            Assert.True(frame < 30 * framesPerSecond, "Still waiting after 30 seconds.");
            Runtime.Step(1f / framesPerSecond);
        }

        return (float)(Clock.Time - start);
    }

    void IDisposable.Dispose()
    {
        Dispose();
        if (Errors.FirstOrDefault() is { } error)
            Assert.Fail(error);
    }

    private static void KeepTutorial(Type? kind)
    {
        var tutorials = GameModeProvider.Instance.CurrentSettings.Require<OnboardingsDataContainer>();
        tutorials.AllOnboardingDatas =
            Array.FindAll(tutorials.AllOnboardingDatas, data => data.OnboardingBehaviour.GetType() == kind);
        foreach (var data in tutorials.AllOnboardingDatas)
            data.IsLevelSpecific = false;
    }

    private sealed class RecordedSpeakers : ISpeakers
    {
        public List<(AudioClip Clip, float Rate)> Played { get; } = [];

        public IVoice? Play(AudioClip clip, Playback playback, bool loop)
        {
            Played.Add((clip, playback.Rate));
            return null;
        }
    }
}
