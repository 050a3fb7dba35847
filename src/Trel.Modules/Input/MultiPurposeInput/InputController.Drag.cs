namespace Trel.MultiInput;

using Trel.Engine;

public sealed partial class InputController
{
    /// <summary>The layers whose solids can be picked up.</summary>
    public LayerMask draggable;

    /// <summary>How far a node jumps when it is picked up, to show from under the finger.</summary>
    public Vector3 dragOffset;
    public Action<Node>? onDrag;
    public Action? onDragEnded;
    private Node? movingObject;
    private bool holdingSomething;
    private Grip grip;

    /// <summary>Picks up, moves and drops whatever is under the pointer.</summary>
    /// <returns>Whether something is held.</returns>
    public bool DragInput()
    {
        if (!holdingSomething && Grip.Pressed(draggable) is { } node)
        {
            (movingObject, holdingSomething, grip) = (node, true, new Grip(node, dragOffset));
            onDrag?.Invoke(node);
        }

        if (Pointer.IsHeld() && movingObject.Exists())
            movingObject.Position = grip.Position;
        if (Pointer.WentUp() && holdingSomething)
            ReleaseDrag();
        return holdingSomething;
    }

    public Node? GetDragObject() => movingObject;

    public void ReleaseDrag()
    {
        (movingObject, holdingSomething) = (null, false);
        onDragEnded?.Invoke();
    }
}
