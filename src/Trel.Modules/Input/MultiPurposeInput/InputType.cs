namespace Trel.MultiInput;

/// <summary>The readers of the <see cref="InputController"/>.</summary>
public enum InputType
{
    Tap,
    Swipe,
    Joystick,
    Swerve,
    Hold,
    Drag,
}
