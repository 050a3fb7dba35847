namespace Trel.ObjectPool;

using Trel.Engine;

/// <summary>What a pool holds, and how many.</summary>
public sealed class ObjectPoolSettings : Asset
{
    public required Node prefab;
    public int amount = 30;
}
