namespace Trel.Orin;

using Trel.Engine;

/// <summary>An obstacle that turns on the spot.</summary>
public sealed class RotatingObstacle : Obstacle
{
    /// <summary>In degrees for each physics step, not for each second.</summary>
    public float rotationSpeed = 90;

    public required Body rig;

    protected override void OnPhysicsStep() => rig.Turn(rotationSpeed);
}
