namespace Trel.Orin;

using Trel.Engine;

/// <summary>An obstacle whose body goes round a loop of points for as long as it exists.</summary>
public abstract class TravellingObstacle : Obstacle
{
    public Node[] targetPositions = [];

    /// <summary>The seconds from each point to the next.</summary>
    public float moveDuration;

    public Ease moveEase;

    private Motion? moveTween;

    /// <summary>The point that the current leg goes to.</summary>
    public int currentIndex { get; private set; }

    /// <summary>Puts a node on the first point, and sends the body on to the second.</summary>
    protected void SetOut(Body body, Node placed)
    {
        placed.Position = targetPositions[0].Position;
        ReachedTarget(body);
    }

    private void ReachedTarget(Body body)
    {
        currentIndex = (currentIndex + 1) % targetPositions.Length;
        MoveToTarget(body);
    }

    private void MoveToTarget(Body body)
    {
        moveTween?.Kill();
        moveTween = body.MoveTo(targetPositions[currentIndex].Position.XY(), moveDuration).WithEase(moveEase);
        moveTween.OnComplete(() => ReachedTarget(body));
    }
}
