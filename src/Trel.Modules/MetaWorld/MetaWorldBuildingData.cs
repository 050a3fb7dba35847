namespace Trel.MetaWorld;

using Trel.Engine;

/// <summary>What can be built on one slot.</summary>
public sealed class MetaWorldBuildingData : Asset
{
    public required AnimatedGameObject prefab;
    public int cost;
    public Sprite? icon;
}
