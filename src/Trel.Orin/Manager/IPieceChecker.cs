namespace Trel.Orin;

/// <summary>Anything that can want a popped piece.</summary>
public interface IPieceChecker
{
    /// <summary>Registers with the <see cref="ClearedPieceManager"/>.</summary>
    void Init();

    /// <summary>Whether it would count the piece now. Asking changes nothing.</summary>
    bool NeedsPiece(Piece piece);

    /// <summary>Leaves the <see cref="ClearedPieceManager"/>.</summary>
    void BeforeDestroy();
}
