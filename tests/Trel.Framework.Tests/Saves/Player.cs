namespace Trel.Framework.Tests;

using Trel.Economy;
using Trel.Engine;
using Trel.GameModes;
using Trel.Haptics;
using Trel.Onboarding;
using Trel.Sounds;

/// <summary>A player whose game keeps one of every kind of record.</summary>
public sealed class Player
{
    public const string Levels = "Levels/Levels.json";
    public const string Coins = "Economy/Coins.json";
    public const string Refill = "Economy/LivesRefill.json";
    public const string Haptics = "Haptics/HapticsData.json";
    public const string Sound = "Sound/SoundData.json";
    public const string Tutorial = "Onboardings/Tap.json";
    public const string Token = "Token/UserToken.json";

    public static readonly string[] Records = [Levels, Coins, Refill, Haptics, Sound, Tutorial, Token];

    public Player(bool isDevelopmentBuild = true) => Mode = new TestMode
    {
        IsDevelopmentBuild = isDevelopmentBuild,
        Refills = [new() { Name = "LivesRefill", CurrencyToGive = Currency.Lives, Amount = 1, HoursToReset = 4 }],
        Settings = [new OnboardingsDataContainer { AllOnboardingDatas = [TestTutorial.Data("Tap")] }],
        Elements = [Template.Of(() => new Node("Token").Add<UserTokenProvider>().Node)],
        Scene = () => new Node("Tutorials").Add<OnboardingManager>(),
    };

    public TestMode Mode { get; }

    /// <summary>The text of a file under the data folder.</summary>
    public string this[string record]
    {
        get => Mode.Disk[TestMode.DataFolder + record];
        set => Mode.Disk[TestMode.DataFolder + record] = value;
    }

    /// <summary>Starts the game and its tutorials.</summary>
    public HeadlessHost Start()
    {
        var game = Mode.Start();
        OnboardingManager.Instance.CheckForOnboardings(1);
        return game;
    }

    /// <summary>Plays a sitting that moves every record away from its default, and quits.</summary>
    /// <returns>What was logged.</returns>
    public IReadOnlyList<LogLine> Play()
    {
        using var game = Start();
        LevelManager.Instance.LevelCompleted();
        LevelManager.Instance.LevelCompleted();
        GameModeProvider.Instance.LevelsSystem._currentLevelData._timesLostInLevel += 4;
        CurrencyManager.Instance.AddCurrency(Currency.Coins, 12_345);
        HapticsProvider.Instance.SwapHaptic();
        SoundManager.Instance.ToggleMusic();
        Scenes.FindFirst<TestTutorial>()?.WasCompleted();
        Assert.Empty(OnboardingManager.Instance.pendingOnboardings);
        game.Runtime.Quit();
        return game.Lines;
    }

    /// <summary>Starts the game and quits at once, which writes back whatever was loaded.</summary>
    /// <returns>The errors that were logged.</returns>
    public List<string> Visit()
    {
        using var game = Start();
        Assert.NotNull(Assert.IsType<TestLevelManager>(LevelManager.Instance).Playing);
        game.Runtime.Quit();
        return [.. game.Errors];
    }

    /// <summary>Every file's text, by its path under the data folder.</summary>
    public Dictionary<string, string> Files() =>
        Mode.Disk.Paths.ToDictionary(path => path[TestMode.DataFolder.Length..], path => Mode.Disk[path]);
}
