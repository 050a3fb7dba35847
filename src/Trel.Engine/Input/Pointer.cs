namespace Trel.Engine;

public enum PointerButton
{
    Primary,
    Secondary,
}

/// <summary>The mouse or finger, as this frame sees it.</summary>
public static class Pointer
{
    /// <summary>In screen units; see <see cref="Screen"/>.</summary>
    public static Vector2 Position { get; internal set; }

    /// <summary>Whether it is on an image that blocks it. Each call searches all that is drawn, so ask on a press.</summary>
    public static bool IsBlocked() => DrawQueue.Pick(Position, shieldsOnly: true) is not null;

    internal static Switches Buttons { get; } = new();

    public static bool IsHeld(PointerButton button = PointerButton.Primary) => Buttons.IsHeld((int)button);

    public static bool WentDown(PointerButton button = PointerButton.Primary) => Buttons.WentDown((int)button);

    public static bool WentUp(PointerButton button = PointerButton.Primary) => Buttons.WentUp((int)button);

    internal static void Reset()
    {
        Position = default;
        Buttons.Reset();
    }
}
