/*
 * Boots a whole game through TestMode and checks what start-up, pausing, quitting, mode swaps and
 * failures do to the services. Most evidence comes from the host's log: After picks the lines with
 * a given prefix and strips it, so the order of the lines is the order of the services. The
 * running game is reached through static instances such as GameModeProvider.Instance and
 * LevelManager.Instance, so each test holds its host in a using declaration and reads them while
 * it is alive.
 */
namespace Trel.Framework.Tests;

using Trel.DebugsController;
using Trel.Engine;
using Trel.GameModes;
using Trel.Onboarding;
using Trel.Settings;

public sealed class StartUpTests
{
    /// <summary>
    /// The names are compared with the log as exact text and in this order, so the spelling here
    /// has to match what the services report.
    /// </summary>
    private static readonly string[] Services =
        ["SaveDirectories", "HaptcisProvider", "CurrencyManager", "CurrenciesOverTimeProvider", "SoundManager"];

    [Fact]
    public void The_five_services_start_in_order_and_then_the_level_does()
    {
        using var game = new TestMode { Elements = [Template.Of(() => new Node("Extra"))] }.Start();

        // Comparing the whole sequence catches a missing, repeated or misplaced service, which a
        // mere search for each name would not.
        Assert.Equal(Services, After("Finished Init ", game));
        Assert.Equal(6, After("Created save directory for path: ", game).Count());
        Assert.NotNull(GameModeProvider.Instance.Node.Find("Extra"));
        Assert.Equal(("Play", "Level 1"), (Scenes.Active.Name, ((TestLevelManager)LevelManager.Instance).Playing));
        Assert.Equal((60, Device.NeverSleep), (Device.TargetFrameRate, Device.SleepTimeout));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Every_pause_and_the_quit_close_the_services_and_resuming_does_not()
    {
        var mode = new TestMode();
        using var game = mode.Start();
        // The levels file must be absent here; otherwise finding it after the loss of focus would
        // not prove that the pause wrote it.
        Assert.False(mode.Disk.FileExists(TestMode.DataFolder + Player.Levels));

        game.Runtime.HasFocus = false;
        Assert.True(mode.Disk.FileExists(TestMode.DataFolder + Player.Levels));
        game.Runtime.HasFocus = true;
        game.Runtime.Quit();

        // Losing focus gives one full round and quitting gives the second, ten lines in all. A
        // round on regaining focus would make it fifteen.
        Assert.Equal([.. Services, .. Services], After("Finished Close ", game));
    }

    [Fact]
    public void A_swap_brings_the_new_modes_elements_and_tuning_and_keeps_the_services_and_the_progress()
    {
        using var game = new TestMode { Elements = [Template.Of(() => new Node("Old"))] }.Start();
        var root = GameModeProvider.Instance;
        // The listed node hangs under the root, which outlives the scene, so its removal can only
        // come from its entry in additionalElements.
        var (scene, listed) = (Scenes.Active, new Node("Listed", root.Node));
        root.additionalElements.Add(listed);
        var next = new GameMode
        {
            sceneToLoad = root.CurrentGameMode.sceneToLoad,
            levelManager = root.CurrentGameMode.levelManager,
            levelsContainer = new GameModeLevelsContainer(),
            globalSettings = new SettingsContainer(),
            additionalElements = [Template.Of(() => new Node("New"))],
        };

        root.SwapGameMode(next);
        game.Step(2);

        Assert.Equal((false, false), (scene.Exists(), listed.Exists()));
        // The swap adds the new mode's element but does not take away the one built from the
        // former mode's template.
        Assert.All(["Old", "New"], name => Assert.NotNull(root.Node.Find(name)));
        Assert.Same(next.globalSettings, root.CurrentSettings);
        Assert.Equal("Level 1", ((TestLevelManager)LevelManager.Instance).Playing);
        // The log still holds a single round of starts, so the swap did not start the services
        // again.
        Assert.Equal(Services, After("Finished Init ", game));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_second_root_removes_itself_without_a_word()
    {
        using var game = new TestMode().Start();
        var first = GameModeProvider.Instance;
        // The first root's own start-up lines are cleared, so anything found at the end was
        // written because of the second root.
        game.ClearLog();

        Scenes.Load("Boot");
        game.Step(2);

        Assert.Same(first, Assert.Single(Scenes.FindAll<GameModeProvider>()));
        Assert.Empty(game.Lines);
    }

    [Fact]
    public void A_second_scene_singleton_fails_and_the_next_scene_registers_afresh()
    {
        using var game = new TestMode { Scene = () => new Node("First").Add<OnboardingManager>() }.Start();
        var first = OnboardingManager.Instance;

        var second = new Node("Second").Add<OnboardingManager>();
        game.Step();
        Assert.Same(first, OnboardingManager.Instance);
        Assert.False(second.Exists());

        // Reloading runs the Scene function again, which adds a new manager. The error count below
        // stays at one, so that manager registered without a complaint although an earlier one had
        // held the place.
        GameModeProvider.Instance.LevelsSystem.Reload();
        game.Step();
        Assert.NotSame(first, OnboardingManager.Instance);
        Assert.Contains("An instance of this singleton already exists.", Assert.Single(game.Errors));
    }

    [Fact]
    public void A_release_build_neither_prints_nor_builds_its_debug_lines()
    {
        using var game = new TestMode { IsDevelopmentBuild = false }.Start();
        var evaluated = 0;

        // The increment sits inside the interpolated string and runs only if the string is really
        // built. An ordinary string argument would have left the counter at 1.
        DebugsController.Send($"Counted {++evaluated}", DebugType.Error);

        Assert.Equal(0, evaluated);
        Assert.Empty(game.Lines);
    }

    [Fact]
    public void A_service_that_fails_to_start_is_named_once_and_the_others_start_play_and_close()
    {
        // Sibling index 1 puts the broken service second among the root's children instead of
        // last, so there are services behind it that must still start.
        using var game = new TestMode
        {
            IsDevelopmentBuild = false,
            Root = root => new Node("Broken", root).Add<BrokenService>().Node.SetSiblingIndex(1),
        }.Start();

        Assert.Contains("BrokenService could not start", Assert.Single(game.Errors));
        Assert.Equal("Level 1", ((TestLevelManager)LevelManager.Instance).Playing);
        game.Runtime.HasFocus = false;
        game.Runtime.Quit();

        // A service whose OnInit threw gets no OnClose, neither on the pause nor on the quit, and
        // closing adds no second error.
        Assert.Equal((0, 1), (BrokenService.Closes, game.Errors.Count()));
        Assert.True(Files.Exists(Player.Levels) && Files.Exists(Player.Coins));
    }

    /// <summary>
    /// Closes is static and is not reset between tests, which works only as long as the expected
    /// count is zero.
    /// </summary>
    private sealed class BrokenService : Component, ISystem
    {
        public static int Closes { get; private set; }

        public void OnInit() => throw new InvalidOperationException("A record it needs is not there.");

        public void OnClose() => Closes++;
    }

    /// <summary>
    /// The query is lazy and reads the log when it is enumerated, so enumerate it before the log is
    /// cleared or the host disposed.
    /// </summary>
    private static IEnumerable<string> After(string start, HeadlessHost game) =>
        from line in game.Lines where line.Text.StartsWith(start, StringComparison.Ordinal) select line.Text[start.Length..];
}
