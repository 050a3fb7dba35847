/*
 * Damps each axis separately on every physics step, with speeds carried over between steps, and
 * holds still once the target no longer exists.
 */
using Trel.Engine;

/// <summary>Follows a target smoothly, at the offset from it that it was created with.</summary>
public sealed class CameraFollow : Component
{
    public required Node target;

    /// <summary>In seconds, for each axis.</summary>
    public Vector3 smoothTime;
    public bool freezeX;
    public bool freezeY;
    public bool freezeZ;
    private Vector3 initialDifference;
    private Vector3 velocity;

    protected override void OnCreate() => initialDifference = Node.Position - target.Position;

    protected override void OnPhysicsStep()
    {
        if (target.Exists())
            Node.Position = new Vector3(Follow(0, freezeX), Follow(1, freezeY), Follow(2, freezeZ));
    }

    private float Follow(int axis, bool frozen)
    {
        if (frozen)
            return Node.Position[axis];

        // Damp applies one smoothing time to the whole vector, so it works on a copy and only this
        // axis's speed and position are kept.
        var spring = velocity;
        var next = Smooth.Damp(Node.Position, target.Position + initialDifference, ref spring, smoothTime[axis], Clock.Delta);
        velocity = velocity.WithElement(axis, spring[axis]);
        return next[axis];
    }
}
