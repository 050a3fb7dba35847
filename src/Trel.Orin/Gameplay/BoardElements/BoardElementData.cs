namespace Trel.Orin;

using Trel.Engine;

/// <summary>Stands for a kind of board element.</summary>
public class BoardElementData : Asset;

/// <summary>Names a holder template.</summary>
public sealed class PieceHolderData : Asset
{
    public PieceHolder? prefab;
}
