namespace Trel.Grid;

using Trel.Engine;
using Trel.GameModes;

/// <summary>What a cell of the board holds.</summary>
public class GridElement : Component
{
    public GridSlot? CurrentSlot;
    public GridElementData? CurrentData;
    public GridAnimationSettings gridAnimationSettings = new();
    private Motion? moveTween;

    public void AssignSlot(GridSlot newSlot) => CurrentSlot = newSlot;

    public virtual void SetupWithData(GridElementData newData) => CurrentData = newData;

    /// <summary>Moves from wherever it has got to into the cell that it is a child of.</summary>
    public virtual void GoToSlot()
    {
        moveTween?.Kill();
        moveTween = Node.MoveLocalTo(Vector3.Zero, gridAnimationSettings.gridElementMoveDuration)
            .WithEase(gridAnimationSettings.gridElementMoveEase);
    }

    public virtual void Clear() => Node.Destroy();

    protected override void OnCreate() =>
        gridAnimationSettings = GameModeProvider.Instance.CurrentSettings.Require<GridAnimationSettings>();
}
