using Trel.Engine;

/// <summary>Leaves for another scene on its first frame.</summary>
public sealed class AutoLoadScene : Component
{
    public required string sceneName;

    protected override void OnFirstFrame() => Scenes.Load(sceneName);
}
