namespace Trel.MultiInput;

/// <summary>The way that a swipe went.</summary>
public enum SwipeDirection
{
    Left,
    Right,
    Up,
    Down,
    None,
    UpLeft,
    UpRight,
    DownLeft,
    DownRight,
}
