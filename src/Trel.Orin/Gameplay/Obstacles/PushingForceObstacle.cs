namespace Trel.Orin;

using Trel.Engine;

/// <summary>A zone that pushes the holders inside it one way, like a current.</summary>
public sealed class PushingForceObstacle : Obstacle
{
    public float pushForce = 50;

    /// <summary>The point towards which it pushes.</summary>
    public required Node pushTrigger;

    private Vector2 pushDirection;

    protected override void OnFirstFrame() => pushDirection = Node.DirectionTo(pushTrigger).XY();

    protected override void OnTriggerStay(Shape other) => BoardElement.TaggedOn(other)?.rig.AddForce(pushForce * pushDirection);
}
