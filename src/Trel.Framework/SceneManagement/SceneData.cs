namespace Trel.SceneManagement;

using Trel.Engine;

/// <summary>Names a scene. An additive load goes by the asset's own name, so give it the scene's.</summary>
public sealed class SceneData : Asset
{
    public required string SceneName;
}
