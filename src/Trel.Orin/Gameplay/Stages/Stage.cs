namespace Trel.Orin;

using Trel.Engine;
using Trel.GameLevels;

/// <summary>One board of a level: its chain, its holders and its obstacles.</summary>
public sealed class Stage : Component
{
    public required ChainController chainController;

    /// <summary>The parent of every holder that is on this stage.</summary>
    public required Node pieceHolders;

    /// <summary>The direct parent of the obstacles.</summary>
    public required Node obstacles;

    public required Node bottomCollider;
    public required PieceHolderTrespasserController trespasser;
    public StageSettings currentSettings = new();

    private bool isCompleted;

    public void Setup(StageSettings settings)
    {
        currentSettings = settings;
        chainController.Setup(settings);
        chainController.OnCompleteAction += StageCompleted;
    }

    public bool CheckIfNeedsPiece(Piece piece)
    {
        foreach (var chainLock in chainController.locks)
        {
            if (!chainLock.IsCompleted() && chainLock.NeedsPiece(piece))
                return true;
        }

        return false;
    }

    public void UpdateProgress(Piece piece) => chainController.UpdateProgress(piece);

    /// <summary>Drops the chain and moves the level on, as soon as it can move on.</summary>
    public void StageCompleted()
    {
        if (isCompleted)
            return;
        isCompleted = true;
        _ = FinishWhenFree();
    }

    public bool Holds(BoardElement element) => element.Node.IsActive && element.Node.IsWithin(pieceHolders);

    public List<PieceHolder> GetAllPieceHoldersInside() => pieceHolders.GetAllInTree<PieceHolder>();

    public List<BoardElement> GetAllBoardElementsInside() => pieceHolders.GetAllInTree<BoardElement>();

    public List<Obstacle> GetStageObstacles() =>
        [.. obstacles.Children.Select(static child => child.Get<Obstacle>()).OfType<Obstacle>()];

    public void SetObstaclesState(bool newState) => GetStageObstacles().ForEach(obstacle => obstacle.Node.Active = newState);

    /// <summary>The first of the holders whose tap would collect the largest cluster.</summary>
    public PieceHolder? GetPieceHolderWithHighestMatch() =>
        GetAllPieceHoldersInside().MaxBy(static holder => holder.GetNeighboursWithMatchCount());

    public void DestroyAllPieceHolders()
    {
        var holders = GetAllPieceHoldersInside();
        holders.Reverse();
        holders.ForEach(static holder => holder.DeleteElement());
    }

    /// <summary>The colours that the unbroken locks want, in their order; none when they all take any.</summary>
    public List<PieceData>? GetLockSpecificDatas()
    {
        // Asked at every holder made, for a handful of locks: a loop, not a query with a set.
        List<PieceData>? wanted = null;
        foreach (var chainLock in chainController.locks)
        {
            if (chainLock.GetTargetData() is { } target && wanted?.Contains(target) != true)
                (wanted ??= []).Add(target);
        }

        return wanted;
    }

    /// <summary>The colours that the stage's gates paint.</summary>
    public List<PieceData> GetObstaclesColors() =>
        [.. GetStageObstacles().OfType<PaintingGateObstacle>().Select(gate => gate.targetData).OfType<PieceData>().Distinct()];

    /// <summary>
    /// Projectiles in flight can finish a chain under the revive screen, or during the climb to it. That counts once play
    /// goes on, and so never for an attempt that is given up.
    /// </summary>
    private async Flow FinishWhenFree()
    {
        while (!Shorthand.IsPlaying || StagesController.Instance.IsClimbing)
            await Flow.NextFrame(this);

        chainController.DestroyChain();
        StagesController.Instance.StageFinished();
    }
}
