namespace Trel.Grid;

/// <summary>What the falling grid announces, and the one thing it listens for.</summary>
public static class GridEvents
{
    /// <summary>Raised after each step of a refill.</summary>
    public static Action? OnGridElementsFinishMoving;

    /// <summary>Raise this to have the board checked.</summary>
    public static Action? OnGridElementPlaced;

    /// <summary>Raised for each group, before its elements are destroyed.</summary>
    public static Action<List<GridElement>>? OnGridElementsCleared;

    public static Action? OnGridsSwappingPositons;

    /// <summary>Raised after the pause that follows a clear.</summary>
    public static Action? OnFinishClearingGrids;
}
