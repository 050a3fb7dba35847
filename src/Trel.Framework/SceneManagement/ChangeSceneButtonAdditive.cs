/*
 * A click reports this tab as selected at once and starts the additive load. When the manager
 * announces the new scene, SceneChanged reports again, which is how the tabs of other scenes learn
 * that they are deselected.
 */
namespace Trel.SceneManagement;

using Trel.Engine;

/// <summary>A tab that swaps its scene in when it is selected, and counts as selected while that scene shows.</summary>
public sealed class ChangeSceneButtonAdditive : Component, ISelectable
{
    public required SceneData TargetSceneData;
    private SceneAppManager? manager;

    public Action<ISelectable, bool>? OnSelect { get; set; }

    private Button button => field ??= Node.Require<Button>();

    public void SetSelection(bool state)
    {
        OnSelect?.Invoke(this, state);
        if (state)
            LoadScene();
    }

    /// <summary>
    /// Returns before the scene is in, since the flow is not awaited.
    /// </summary>
    public void LoadScene() => _ = SceneAppManager.Instance.LoadAdditive(TargetSceneData);

    protected override void OnFirstFrame()
    {
        manager = SceneAppManager.Instance;
        manager.OnNewSceneLoaded += SceneChanged;
        button.Clicked += () => SetSelection(true);
        OnSelect?.Invoke(this, manager.LastScene == TargetSceneData);
    }

    /// <summary>
    /// Uses the manager kept from the first frame, which is null if that frame never came.
    /// </summary>
    protected override void OnDestroy() => manager?.OnNewSceneLoaded -= SceneChanged;

    private void SceneChanged(SceneData newSceneData) => OnSelect?.Invoke(this, TargetSceneData == newSceneData);
}
