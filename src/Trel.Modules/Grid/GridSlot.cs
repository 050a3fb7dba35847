namespace Trel.Grid;

using Trel.DebugsController;
using Trel.Engine;

/// <summary>One cell of the board.</summary>
public class GridSlot : Component
{
    private const float MoveDuration = 1;

    public Animator? anim;
    public MaterialRenderer? meshRenderer;

    /// <summary>The column from the left and the row from the bottom.</summary>
    public Int2 id;

    public bool ValidSlot = true;
    public int uniqueId;
    private Motion? tweener;

    /// <summary>None once the element is destroyed or doomed, so that no check has to outwait the end of a frame.</summary>
    public GridElement? ElementInside { get => field.Exists() && !field.Node.AwaitsDestruction ? field : null; set; }

    /// <summary>Whether it is a valid cell with room for an element.</summary>
    internal bool IsVacant => ValidSlot && ElementInside is null;

    public void SetId(Int2 coordinates)
    {
        id = coordinates;
        uniqueId = GetUniqueId();
    }

    /// <summary>A key to sort cells by. On a board that is higher than it is wide, two cells can share one.</summary>
    public int GetUniqueId() => id.Y + id.X * GridGenerator.Instance.Width;

    /// <summary>Takes an element, which stays where it is until it is told to move.</summary>
    public void AssignElement(GridElement newElement)
    {
        Hold(newElement);
        DebugsController.Send($"Grid slot with id {id} was assigned a new grid element.");
    }

    /// <summary>Takes the element out of another cell, if that has one.</summary>
    public void AssignElementFromSlot(GridSlot slotWithElement)
    {
        if (slotWithElement.ElementInside is not { } element)
            return;
        slotWithElement.ElementInside = null;
        Hold(element);
        DebugsController.Send(
            $"Grid slot with id {id} was assigned a new grid element from grid slot with id {slotWithElement.id}");
    }

    public void MoveToGridPosition() =>
        tweener = Node.MoveLocalTo(GridGenerator.Instance.PositionAtCoordinates(id.X, id.Y, 0), MoveDuration);

    /// <summary>Stops the cell's own move where it is.</summary>
    public void OnRemove() => tweener?.Kill();

    public virtual void Action() { }

    public virtual void StartAnimation() { }

    public virtual void CompleteAnimation() { }

    private void Hold(GridElement element)
    {
        ElementInside = element;
        element.Node.SetParent(Node);
        element.CurrentSlot = this;
    }
}
