namespace Trel.GameModes;

using Trel.DebugsController;
using Trel.Economy;
using Trel.Engine;
using Trel.Saves;
using Trel.SceneManagement;
using Trel.Settings;
using Trel.UI.RichText;

/// <summary>
/// The persistent root. It starts the services on and under its node in hierarchy order, leaves the boot scene for the
/// mode's own, and has every record written whenever the app pauses or quits. A service that fails to start is logged by
/// name and left out, and the others start and close as usual.
/// </summary>
public sealed class GameModeProvider : PersistentSingleton<GameModeProvider>
{
    public required GameMode defaultGameMode;
    public GameMode CurrentGameMode = null!;
    public LevelsSystem LevelsSystem = null!;

    /// <summary>The nodes that a swap of game mode destroys.</summary>
    public List<Node> additionalElements = [];

    private readonly List<ISystem> started = [];

    public SettingsContainer CurrentSettings => CurrentGameMode.globalSettings;

    /// <summary>
    /// Writes the level progress and the balances now, together: after a kill the next start finds both as they were before
    /// or both as they are now. The game calls it when an attempt ends, since a desktop can end the process without the
    /// warning that a phone gives, and the player must not lose a level that they saw won, nor its reward.
    /// </summary>
    public void SaveProgress()
    {
        // A ledger that never started holds no balances of the player's, and must not write its defaults over theirs.
        var balances = started.OfType<CurrencyManager>().SelectMany(static ledger => ledger.Records());
        SaveRecords.SaveTogether([LevelsSystem.Record, .. balances]);
    }

    /// <summary>Goes over to another mode's scene, elements and tuning. The services and the level progress stay.</summary>
    public void SwapGameMode(GameMode newGameMode)
    {
        CurrentGameMode = newGameMode;
        for (var i = additionalElements.Count - 1; i >= 0; i--)
            additionalElements[i].Destroy();
        SpawnAdditionalElements();
        LoadScene();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (wasDestroyed)
            return;

        CurrentGameMode = defaultGameMode;
        DebugsController.Send($"Game mode selected was: {CurrentGameMode.Name.SetColor(Color.Green)}");
        StartSystems();
        LevelsSystem = new LevelsSystem();
        LevelsSystem.Init(CurrentGameMode.levelsContainer);
        SpawnAdditionalElements();
    }

    protected override void OnFirstFrame()
    {
        AppDefaults.Apply();
        LoadScene();
    }

    protected override void OnAppPause(bool paused)
    {
        if (paused)
            OnClosing();
    }

    protected override void OnAppQuit() => OnClosing();

    private void StartSystems()
    {
        var systems = Node.GetAllInTree<ISystem>();

        // Services find each other as singletons, so all must have registered, wherever under the root they stand.
        foreach (var component in systems.OfType<Component>())
            component.EnsureCreated();
        foreach (var system in systems)
        {
            if (Attempt(system, "start", system.OnInit))
                started.Add(system);
        }

        DebugsController.Send("Finished loading systems".SetColor(Color.Green));
    }

    private void SpawnAdditionalElements()
    {
        DebugsController.Send("Loading game mode elements...");
        foreach (var template in CurrentGameMode.additionalElements)
        {
            var element = template.Instantiate(Node);
            DebugsController.Send($"Spawned a additional element from GameMode named: {element.Name.SetColor(Color.Green)}");
        }

        DebugsController.Send("Finished spawning GameMode elements.");
    }

    private void LoadScene() => SceneAppManager.Instance.LoadSingle(CurrentGameMode.sceneToLoad);

    private void OnClosing()
    {
        LevelsSystem.SaveCurrentLevelData();
        foreach (var system in Node.GetAllInTree<ISystem>().Where(started.Contains))
            Attempt(system, "close", system.OnClose);
    }

    /// <returns>Whether the step ran to its end.</returns>
    private static bool Attempt(ISystem system, string step, Action run)
    {
        try
        {
            run();
            return true;
        }
        catch (Exception exception)
        {
            Log.Error($"The service {system.GetType().Name} could not {step}: {exception}");
            return false;
        }
    }
}
