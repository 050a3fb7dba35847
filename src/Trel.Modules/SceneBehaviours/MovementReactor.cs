using Trel.Engine;

/// <summary>Tilts its node by how fast it moves: about Z for sideways speed, and about X for upward speed.</summary>
public sealed class MovementReactor : Component
{
    public float zRotationSpeedMultiplier;
    public float xRotationSpeedMultiplier;
    public float zMaxRotation;
    public float xMaxRotation;
    public float rotationDuration;
    public Ease rotationEase;
    private bool isEnabled = true;
    private Motion? rotationTween;
    private Vector3 previousPosition;
    private Quaternion tiltFrom;
    private Quaternion tiltTo;

    /// <summary>Clearing it also brings the node upright.</summary>
    public bool IsEnabled
    {
        get => isEnabled;
        set
        {
            isEnabled = value;
            if (!value)
                ResetRotation();
        }
    }

    public void ResetRotation() => TiltTo(Vector3.Zero);

    /// <summary>Heads for the tilt that this frame's movement calls for. A frame of no length is skipped.</summary>
    public void AdjustRotationBasedOnVelocity(Vector3 deltaPos)
    {
        if (Clock.Delta == 0)
            return;

        var speed = deltaPos / Clock.Delta;
        TiltTo(new Vector3(
            Math.Clamp(speed.Y * xRotationSpeedMultiplier, -xMaxRotation, xMaxRotation),
            0,
            Math.Clamp(speed.X * zRotationSpeedMultiplier, -zMaxRotation, zMaxRotation)));
    }

    protected override void OnFrame()
    {
        if (!isEnabled)
            return;
        AdjustRotationBasedOnVelocity(Node.Position - previousPosition);
        previousPosition = Node.Position;
    }

    // Setting out afresh on every frame is what smooths the tilt; using the same tween again keeps that from making garbage.
    private void TiltTo(Vector3 degrees)
    {
        (tiltFrom, tiltTo) = (Node.LocalRotation, Rotations.FromEuler(degrees));
        if (rotationTween is not { IsPlaying: true })
            rotationTween = Motions.Value(Node, 0, 1, rotationDuration, ShowTilt);
        rotationTween.WithEase(rotationEase).Rewind(rotationDuration);
    }

    private void ShowTilt(float share) => Node.LocalRotation = Quaternion.Normalize(Quaternion.Slerp(tiltFrom, tiltTo, share));
}
