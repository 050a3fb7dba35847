/*
 * A click asks SceneAppManager for a single load, or reports the reference when no target is set.
 */
namespace Trel.SceneManagement;

using Trel.DebugsController;
using Trel.Engine;

/// <summary>Loads a scene when the button on its node is clicked.</summary>
public sealed class ChangeSceneButton : Component
{
    public SceneData? TargetSceneData;

    /// <summary>
    /// Looked up on first use and then kept, so the node needs a Button by then.
    /// </summary>
    public Button button => field ??= Node.Require<Button>();

    public void TryLoadScene()
    {
        if (TargetSceneData is null)
            DebugsController.MissingReference("TargetSceneData");
        else
            SceneAppManager.Instance.LoadSingle(TargetSceneData);
    }

    protected override void OnFirstFrame() => button.Clicked += TryLoadScene;
}
