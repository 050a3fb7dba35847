namespace Trel.Economy;

/// <summary>What the player can hold a balance of. A currency's name is the name of its save file.</summary>
[Flags]
public enum Currency
{
    Coins = 1,
    Lives = 2,
    Shield = 4,
    Spin = 8,
    MetaDogCoins = 16,
    SpikeBall = 32,
    Bomb = 64,
}
