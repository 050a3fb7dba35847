namespace Trel.Events;

using Trel.Orin;

/// <summary>The moments of play. The hub outlives every scene, so a listener must remove itself when it is destroyed.</summary>
public static class GameplayEvents
{
    public static Action<ITouchable>? OnObjectSelected;

    /// <summary>With the moves that are left.</summary>
    public static Action<int>? OnMovesUpdated;

    /// <summary>A popped piece that some lock wants, just before it goes back to its pool.</summary>
    public static Action<Piece>? OnPieceCleared;

    public static Action<PieceHolder>? OnPieceHolderCleared;

    /// <summary>A gate has repainted the holder.</summary>
    public static Action<PieceHolder>? OnPieceHolderMovedPieces;

    public static Action<PieceHolder>? OnPieceHolderStartMatch;
    public static Action<PieceHolder>? OnPieceHolderEndMatch;
    public static Action? OnStageTransitionFinished;
    public static Action<Stage>? OnNewStageStarted;

    /// <summary>The level's colours have been chosen.</summary>
    public static Action? OnPieceFactoryFinishInit;

    public static Action? OnPieceRelease;
    public static Action? OnPieceSwap;

    /// <summary>With what a chain lock still needs, after it has counted a piece.</summary>
    public static Action<int>? OnLockNewAmount;

    public static Action? OnMovesAdded;
    public static Action<BoardElement>? OnBoardElementCleared;
    public static Action? OnEndOfLevelStart;
}
