namespace Trel.Orin;

using Trel.Engine;

/// <summary>The holder templates that a level's spawner draws from. List one twice to make it twice as likely.</summary>
public sealed class PieceHoldersPoolSettings : Asset
{
    public required PieceHolder[] pieceHoldersPrefabs;

    public PieceHolder GetRandomPrefab() => pieceHoldersPrefabs.Length > 0
        ? pieceHoldersPrefabs.RandomValue()
        : throw new InvalidOperationException($"{this} has no holder to spawn.");
}
