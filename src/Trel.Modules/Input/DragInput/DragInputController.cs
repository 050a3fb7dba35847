namespace Trel.DragInput;

using Trel.Engine;
using Trel.GameState;

/// <summary>Lets the pointer drag one <see cref="IDraggable"/> at a time.</summary>
public sealed class DragInputController : SceneSingleton<DragInputController>
{
    /// <summary>How far a node jumps when it is picked up, to show from under the finger.</summary>
    public Vector3 dragOffset;

    /// <summary>In any other state the pointer is not read at all, not even for a release.</summary>
    public GameState statesWeCanDrag;
    private IDraggable? draggableObject;
    private Grip grip;
    public LayerMask targetLayer;

    private bool holdingSomething => draggableObject is not null;

    public IDraggable? GetDragObject() => draggableObject;

    public void ReleaseDrag()
    {
        draggableObject?.OnDragEnded();
        (draggableObject, grip) = (null, default);
    }

    protected override void OnFrame() => DragInput();

    private void DragInput()
    {
        if (!statesWeCanDrag.HasFlag(GameStateProvider.Instance.CurrentState))
            return;

        if (!holdingSomething && Grip.Pressed(targetLayer) is { } node && node.Get<IDraggable>() is { } picked)
        {
            (draggableObject, grip) = (picked, new Grip(node, dragOffset));
            picked.OnDragStart();
        }

        if (Pointer.IsHeld() && draggableObject is { } held)
        {
            held.UpdatePosition(grip.Position);
            held.OnDrag();
        }

        if (Pointer.WentUp() && holdingSomething)
            ReleaseDrag();
    }
}
