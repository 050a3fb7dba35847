using Trel.Engine;
using Trel.MultiInput;

/// <summary>A model that the player takes hold of and turns, a degree for each unit of the scene's swerve.</summary>
public sealed class RotatingModel : Component
{
    private const float IdleDegreesPerSecond = 20;

    /// <summary>The layer of the model's solid.</summary>
    public LayerMask swerveLayer;
    public RotationDirection rotationDirection;

    /// <summary>Whether it turns about its own Y axis while nobody holds it.</summary>
    public bool rotateAlone;
    private bool swerving;
    private float startingRotation;
    private float startingSwerve;
    private Vector3 turnedTo;

    public enum RotationDirection
    {
        X,
        Y,
        Z,
    }

    // Angles read back from more than a quarter turn about X come out flipped, so those last set stand while they still hold.
    private Vector3 Angles => Node.LocalRotation == Rotations.FromEuler(turnedTo) ? turnedTo : Node.LocalRotation.Euler();

    protected override void OnFrame()
    {
        var axis = (int)rotationDirection;
        if (!swerving && Grip.Pressed(swerveLayer) is not null)
            (startingRotation, startingSwerve, swerving) = (Angles[axis], Swerve(), true);

        if (Pointer.WentUp())
            swerving = false;

        if (swerving)
        {
            turnedTo = Angles.WithElement(axis, startingRotation + Swerve() - startingSwerve);
            Node.LocalRotation = Rotations.FromEuler(turnedTo);
        }
        else if (rotateAlone)
        {
            var turn = Rotations.FromEuler(Vector3.UnitY * (IdleDegreesPerSecond * Clock.Delta));
            Node.LocalRotation = Quaternion.Normalize(Node.LocalRotation * turn);
        }
    }

    private static float Swerve() => InputController.Instance.SwerveInput();
}
