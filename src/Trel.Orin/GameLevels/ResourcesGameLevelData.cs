namespace Trel.GameLevels;

using Trel.Engine;

/// <summary>A level that brings a built-in template into the scene, and cannot start without it.</summary>
public sealed class ResourcesGameLevelData : GameLevelData
{
    public string address = "";

    public override void LoadData() => Resources.Require<Node>("Levels/" + address).Instantiate();
}
