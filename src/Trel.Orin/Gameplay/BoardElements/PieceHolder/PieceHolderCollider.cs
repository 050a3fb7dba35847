namespace Trel.Orin;

using Trel.Engine;

/// <summary>Leads from a shape on another node to its holder.</summary>
public sealed class PieceHolderCollider : Component
{
    public PieceHolder? pieceHolder;
}
