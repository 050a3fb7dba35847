namespace Trel.MultiInput;

using Trel.Engine;

public sealed partial class InputController
{
    /// <summary>How far from its press the pointer pushes the joystick all the way.</summary>
    public float radius = 500;

    /// <summary>Roughly the seconds that the output takes to follow.</summary>
    public float smoothing = 0.9f;

    /// <summary>The strongest answer for each strength of push.</summary>
    public Curve curve = new((0, 0), (1, 1));
    private Vector2 downPos;
    private Vector2 delta;
    private Vector2 rawInput;
    private Vector2 movement;
    private Vector3 velocity;

    /// <summary>The push after the curve, but before it is turned and smoothed.</summary>
    public Vector2 RawInput => rawInput;

    public float Horizontal => movement.X;

    public float Vertical => movement.Y;

    /// <summary>The smoothed push, at most 1 long, of a joystick that stands wherever the pointer went down.</summary>
    public Vector2 JoystickInput()
    {
        if (!pressed && Pointer.WentDown())
            (pressed, downPos, delta) = (true, Pointer.Position, Vector2.Zero);
        else if (pressed && Pointer.WentUp())
            (pressed, delta) = (false, Vector2.Zero);
        else if (pressed && Pointer.IsHeld())
            delta = NoLongerThan(Pointer.Position - downPos, radius);

        var push = delta / radius;
        rawInput = NoLongerThan(push, curve.Evaluate(push.Length()));
        var target = AsTheCameraFaces(rawInput);
        return movement = Smooth.Damp(movement.WithZ(), target.WithZ(), ref velocity, smoothing, Clock.Delta).XY();
    }

    private static Vector2 NoLongerThan(Vector2 way, float length) => way.Length() > length ? way.Normalized() * length : way;

    /// <summary>Turns a push by where the camera looks, but not by how it is rolled.</summary>
    private static Vector2 AsTheCameraFaces(Vector2 push)
    {
        var facing = Rotations.FromEuler(Camera.Main.Node.Rotation.Euler() with { Z = 0 });
        return Vector3.Transform(push.WithZ(), facing).XY();
    }
}
