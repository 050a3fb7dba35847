namespace Trel.Orin;

using Trel.Engine;

/// <summary>Something in a stage's way. Put it on the node of its shape or body; a holder that runs into it stops dead.</summary>
public class Obstacle : PuzzleComponent
{
    public virtual void DestroyObstacle() => Node.Destroy();

    public virtual void CollideWithTrhowingElement(BoardElement element) => element.rig.Velocity = Vector2.Zero;

    protected override void OnContact(Shape other)
    {
        if (BoardElement.TaggedOn(other) is { } element)
            CollideWithTrhowingElement(element);
    }
}
