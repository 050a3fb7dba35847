namespace Trel.Orin;

/// <summary>Decides whether a popped piece counts for some lock or only bursts.</summary>
public sealed class ClearedPieceManager : SceneSingleton<ClearedPieceManager>
{
    private readonly List<IPieceChecker?> allCheckers = [];

    public void AddChecker(IPieceChecker? checker) => allCheckers.Add(checker);

    public void RemoveChecker(IPieceChecker? checker) => allCheckers.Remove(checker);

    public bool CheckIfNeeded(Piece piece) => allCheckers.Exists(checker => checker?.NeedsPiece(piece) == true);
}
