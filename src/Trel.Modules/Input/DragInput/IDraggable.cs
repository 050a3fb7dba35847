namespace Trel.DragInput;

/// <summary>A component that the <see cref="DragInputController"/> can pick up by the solid on its node.</summary>
public interface IDraggable
{
    void OnDragStart();

    /// <summary>On every frame that it is held, after <see cref="UpdatePosition"/>.</summary>
    void OnDrag();

    void OnDragEnded();

    /// <summary>Where the pointer would have it. Going there is its own affair.</summary>
    void UpdatePosition(Vector3 newPosition);
}
