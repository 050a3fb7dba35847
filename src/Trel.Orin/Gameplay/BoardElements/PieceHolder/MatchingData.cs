namespace Trel.Orin;

/// <summary>What a tap collects.</summary>
public sealed class MatchingData
{
    /// <summary>Every piece that ends up in the tapped holder, its own first.</summary>
    public List<Piece> matchingPieces = [];

    /// <summary>The cluster, the tapped holder first.</summary>
    public List<PieceHolder> matchingNeighbours = [];
}
