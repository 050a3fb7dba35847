/*
 * Sends its body round the target points and draws their path once, on the first frame.
 */
namespace Trel.Orin;

using Trel.Engine;

/// <summary>A solid obstacle that travels along a drawn path.</summary>
public sealed class MovingObstacle : TravellingObstacle
{
    public required Body rig;
    public required Node obstacle;
    public required LineRenderer line;

    public MovingObstacle() => moveDuration = 1;

    protected override void OnFirstFrame()
    {
        // Needs at least one target position, as it starts from the first.
        SetOut(rig, obstacle);
        line.Points.Clear();
        line.Points.AddRange(targetPositions.Select(static target => target.LocalPosition));
    }
}
