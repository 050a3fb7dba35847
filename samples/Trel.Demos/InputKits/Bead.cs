namespace Trel.Demos.InputKits;

using Trel.DragInput;
using Trel.Engine;

/// <summary>Follows a drag only as far as its rail goes, and rolls as it does.</summary>
internal sealed class Bead : Component, IDraggable
{
    public void OnDragStart() => Node.ScaleTo(1.2f, 0.1f);

    public void OnDrag() => Node.LocalAngle = -120 * Node.Position.X;

    public void OnDragEnded() => Node.ScaleTo(1, 0.1f);

    public void UpdatePosition(Vector3 newPosition) =>
        Node.Position = Node.Position with { X = Math.Clamp(newPosition.X, -Gestures.Reach, Gestures.Reach) };
}
