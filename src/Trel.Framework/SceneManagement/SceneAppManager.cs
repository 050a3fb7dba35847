namespace Trel.SceneManagement;

using Trel.DebugsController;
using Trel.Engine;
using Trel.UI.Windows;

/// <summary>Switches scenes, announces each switch, and remembers the last two.</summary>
public sealed class SceneAppManager : SceneSingleton<SceneAppManager>
{
    public SceneData? CurrentScene;
    public SceneData? LastScene;
    private bool loadingScene;

    public event Action? OnBeforeLoadScene;

    /// <summary>For a single load it is raised within the call, before the new scene's nodes exist.</summary>
    public event Action<SceneData>? OnNewSceneLoaded;

    /// <summary>Replaces every loaded scene when this frame ends.</summary>
    public void LoadSingle(SceneData sceneData)
    {
        BeginSwitch();
        try
        {
            Scenes.Load(sceneData.SceneName);
        }
        catch (ArgumentException unknownScene)
        {
            Log.Error(unknownScene);
        }

        EndSwitch(sceneData);
    }

    /// <summary>Adds a scene, makes it the active one, and unloads the one before it.</summary>
    public async Flow LoadAdditive(SceneData sceneData)
    {
        BeginSwitch();
        await LoadAdditiveSceneAsync(sceneData.Name);
        EndSwitch(sceneData);
    }

    public async Flow LoadAdditiveSceneAsync(string sceneName)
    {
        var load = Scenes.LoadAsync(sceneName, additive: true);
        while (!load.IsDone)
            await Flow.NextFrame(owner: this);

        if (Scenes.Find(sceneName) is not { } scene)
            return;
        Scenes.Active = scene;
        UnloadScenes(sceneName);
    }

    /// <summary>Unloads the previous scene, if there is one and it is not the scene of that name.</summary>
    public void UnloadScenes(string sceneName)
    {
        if (LastScene is { SceneName: var previous } && previous != sceneName && Scenes.Find(previous) is { } scene)
            Scenes.Unload(scene);
    }

    /// <summary>Replaces every loaded scene from behind the loading window.</summary>
    public void StartLoadingScene(SceneData sceneData)
    {
        if (loadingScene)
        {
            DebugsController.Send("Scene is already being loaded...", DebugType.Warning);
            return;
        }

        loadingScene = true;
        StartRoutine(LoadSceneAsync(sceneData));
    }

    public IEnumerator<Until> LoadSceneAsync(SceneData sceneData)
    {
        BeginSwitch();
        var window = WindowCreator.Instance.CreateWindow<LoadingWindow>();

        SceneLoad load;
        try
        {
            load = Scenes.LoadAsync(sceneData.SceneName);
        }
        catch (ArgumentException unknownScene)
        {
            // No new scene is coming to take the window away, or to let the next request through.
            Log.Error(unknownScene);
            window?.Close();
            loadingScene = false;
            yield break;
        }

        load.AllowActivation = false;
        while (!load.IsDone)
        {
            if (load.Progress >= SceneLoad.Ready)
                (load.AllowActivation, loadingScene, CurrentScene) = (true, false, sceneData);
            yield return Until.NextFrame;
        }
    }

    private void BeginSwitch()
    {
        OnBeforeLoadScene?.Invoke();
        LastScene = CurrentScene;
    }

    private void EndSwitch(SceneData sceneData)
    {
        CurrentScene = sceneData;
        OnNewSceneLoaded?.Invoke(sceneData);
    }
}
