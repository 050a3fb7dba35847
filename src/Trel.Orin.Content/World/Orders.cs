namespace Trel.Orin.Content;

/// <summary>What is drawn over what in the world. Labels share few orders, since each run of them costs a draw call.</summary>
internal static class Orders
{
    public const int Backdrop = 0;
    public const int Water = 1;
    public const int Zones = 2;
    public const int Bubbles = 3;
    public const int Pieces = 4;
    public const int Shine = 5;
    public const int Obstacles = 6;
    public const int BoardLabels = 7;
    public const int Edges = 8;
    public const int Chain = 9;
    public const int ChainFront = 10;
    public const int TappedBubble = 11;
    public const int Projectiles = 12;
    public const int Locks = 13;
    public const int LockLabels = 14;
    public const int Effects = 15;
    public const int EffectLabels = 16;
}
