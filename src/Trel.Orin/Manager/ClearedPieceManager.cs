namespace Trel.Orin;

/// <summary>Decides whether a popped piece counts for some lock or only bursts.</summary>
public sealed class ClearedPieceManager : SceneSingleton<ClearedPieceManager>
{
    private readonly List<IPieceChecker?> allCheckers = [];

    public void AddChecker(IPieceChecker? checker) => allCheckers.Add(checker);

    public void RemoveChecker(IPieceChecker? checker) => allCheckers.Remove(checker);

    public bool CheckIfNeeded(Piece piece)
    {
        // A loop rather than a predicate: every popped piece asks, and a closure for each would be garbage.
        for (var i = 0; i < allCheckers.Count; i++)
        {
            if (allCheckers[i]?.NeedsPiece(piece) == true)
                return true;
        }

        return false;
    }
}
