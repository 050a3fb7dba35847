namespace Trel.Orin;

using Trel.Engine;

/// <summary>Keeps a holder out of play until its lock is broken. It needs a node of its own, which goes with the lock.</summary>
public sealed class PieceHolderLockController : Component
{
    /// <summary>None takes any colour.</summary>
    public PieceData? targetData;

    public int targetAmount;
    public required PieceHolderLock phLock;
    public required PieceHolder targetPieceHolder;

    public void Setup()
    {
        targetPieceHolder.CurrentState = BoardElementState.LOCKED;
        phLock.Setup(this);
        phLock.OnCompleteAction += () => _ = LockWasCompleted();
    }

    public async Flow LockWasCompleted()
    {
        await phLock.CompleteAnimation();

        // Meanwhile a revive may have deleted the holder, or the celebration may have begun to pop it.
        if (targetPieceHolder.CurrentState == BoardElementState.LOCKED)
            targetPieceHolder.CurrentState = BoardElementState.IDLE;
        Node.Destroy();
    }

    protected override void OnCreate() => Setup();
}
