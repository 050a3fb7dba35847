namespace Trel.MultiInput;

using Trel.Engine;

public sealed partial class InputController
{
    public SwerveDirection swerveDirection;

    /// <summary>The least and the most that the value may be.</summary>
    public Vector2 swerveBounds;

    /// <summary>What a screen's width of travel adds to the value, along either axis.</summary>
    public float sensitivity;
    public Action? onSwerveEnded;
    private Vector2 beginMouseInputPos;
    private float mousePositionDiff;
    private float swerveValue;

    public enum SwerveDirection
    {
        Horizontal,
        Vertical,
    }

    /// <summary>A value that the held pointer slides, and that stays where it is left.</summary>
    public float SwerveInput()
    {
        if (!pressed && Pointer.WentDown())
            (pressed, beginMouseInputPos) = (true, Pointer.Position);
        else if (pressed && Pointer.IsHeld())
            CalculateSwerveVariation();
        else if (pressed && Pointer.WentUp())
        {
            (pressed, beginMouseInputPos) = (false, Vector2.Zero);
            onSwerveEnded?.Invoke();
        }

        return swerveValue;
    }

    private void CalculateSwerveVariation()
    {
        var way = Pointer.Position - beginMouseInputPos;
        mousePositionDiff = (swerveDirection == SwerveDirection.Horizontal ? way.X : way.Y) / Screen.Width;
        beginMouseInputPos = Pointer.Position;
        swerveValue = Math.Clamp(swerveValue + mousePositionDiff * sensitivity, swerveBounds.X, swerveBounds.Y);
    }
}
