/*
 * Keeps a list of holder locks and asks them in turn whether a piece is wanted.
 */
namespace Trel.Orin;

/// <summary>A registry of the locks on holders.</summary>
public sealed class LockedPieceHoldersController : SceneSingleton<LockedPieceHoldersController>
{
    public List<PieceHolderLock> allLocks = [];

    public void AddLock(PieceHolderLock newLock)
    {
        if (!allLocks.Contains(newLock))
            allLocks.Add(newLock);
    }

    public void RemoveLock(PieceHolderLock removingLock) => allLocks.Remove(removingLock);

    /// <summary>
    /// Stops at the first lock that wants the piece; an empty list answers false.
    /// </summary>
    public bool NeedsPiece(Piece p) => allLocks.Exists(listed => listed.NeedsPiece(p));
}
