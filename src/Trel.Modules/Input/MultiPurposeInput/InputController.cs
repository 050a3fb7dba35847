namespace Trel.MultiInput;

using System.Globalization;
using Trel.Engine;

/// <summary>Reads the pointer as one gesture or another. A reader moves on only when asked, so ask every frame.</summary>
public sealed partial class InputController : SceneSingleton<InputController>
{
    /// <summary>Whether a press is under way. The joystick and the swerve share it, so use one at a time.</summary>
    private bool pressed;

    public bool TapInput() => Pointer.WentDown();

    public bool HoldInput() => Pointer.IsHeld();

    /// <summary>Asks the reader of that kind, and converts its answer.</summary>
    public T? GetInput<T>(InputType inputType) => inputType switch
    {
        InputType.Tap => Converted<bool, T>(TapInput()),
        InputType.Swipe => Converted<SwipeDirection, T>(SwipeInput()),
        InputType.Joystick => Converted<Vector2, T>(JoystickInput()),
        InputType.Swerve => Converted<float, T>(SwerveInput()),
        InputType.Hold => Converted<bool, T>(HoldInput()),
        InputType.Drag => Converted<bool, T>(DragInput()),
        _ => default,
    };

    // An answer that is of the wanted type already is not boxed, so asking for it on every frame costs nothing.
    private static T Converted<TAnswer, T>(TAnswer answer) where TAnswer : struct =>
        answer is T same ? same : (T)Convert.ChangeType(answer, typeof(T), CultureInfo.InvariantCulture);
}
