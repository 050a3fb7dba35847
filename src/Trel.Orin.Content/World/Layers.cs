namespace Trel.Orin.Content;

using Trel.Engine;

/// <summary>The physics layers.</summary>
public static class Layers
{
    public const int Solids = 0;
    public const int Holders = 1;
    public const int Slots = 2;
    public const int HolderRims = 3;
    public const int Chains = 4;

    /// <summary>Loose balls and crates.</summary>
    public const int Flotsam = 5;

    /// <summary>All that something afloat can run into.</summary>
    public static LayerMask Tangible { get; } = LayerMask.Of(Solids, Holders, Chains, Flotsam);
}
