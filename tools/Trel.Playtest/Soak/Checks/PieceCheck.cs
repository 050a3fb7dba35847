namespace Trel.Playtest;

using Trel.Engine;
using Trel.Orin;

/// <summary>Every piece is in exactly one place: in one slot, in its pool or, for a moment, loose as it bursts.</summary>
internal sealed class PieceCheck : ICheck
{
    private readonly HashSet<Piece> known = [];
    private readonly Grace<Piece> loose = new(seconds: 2);

    public string? FindProblem()
    {
        List<Piece> pieces = [];
        List<PieceHolderSlot> slots = [];
        foreach (var root in Scenes.Active.Roots)
        {
            root.CollectTree(pieces, includeInactive: true);
            root.CollectTree(slots, includeInactive: true);
        }

        known.UnionWith(pieces);
        if (known.Count > pieces.Count)
            return $"{known.Count - pieces.Count} pieces were destroyed, and not returned to their pool.";

        // A node has one parent, so this also finds a piece that two slots claim.
        if (slots.Find(static slot => slot.pieceInside is { } piece && piece.Node.Parent != slot.Node) is { } claimant)
            return $"{claimant.Node} claims a piece that is at {claimant.pieceInside?.Node}.";
        if (pieces.Find(static piece => !IsAccountedFor(piece)) is { } astray)
            return $"{astray.Node} is {(astray.IsPooled ? "pooled" : "in play")}, {(astray.Node.IsActive ? "shown" : "hidden")}.";

        var adrift = loose.Overdue(pieces.Where(static piece => piece.Node.Parent is null));
        return adrift is null ? null : $"{adrift.Node} has stayed loose.";
    }

    private static bool IsAccountedFor(Piece piece) => piece.IsPooled
        ? !piece.Node.IsActive && piece.Node.Parent == PieceFactoryManager.Instance.Node
        : piece.Node.IsActive && (piece.Node.Parent is null || piece.Node.Parent.Get<PieceHolderSlot>()?.pieceInside == piece);
}
