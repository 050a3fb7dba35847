namespace Trel.MultiInput;

using Trel.Engine;

public sealed partial class InputController
{
    /// <summary>A release no further than this from its press, on both axes, is a tap.</summary>
    public float dragDistance;
    public bool allowDiagonals;

    /// <summary>The degrees to either side of 45 within which a swipe is diagonal.</summary>
    public float diagonalMargin;
    public Action<SwipeDirection>? onSwipe;

    /// <summary>The first and last places of the pointer.</summary>
    private Vector2 fp, lp;

    /// <summary>The way that a swipe went, on the frame of its release.</summary>
    public SwipeDirection SwipeInput()
    {
        if (Pointer.WentDown())
            fp = Pointer.Position;
        if (Pointer.IsHeld() || Pointer.WentUp())
            lp = Pointer.Position;
        if (!Pointer.WentUp())
            return SwipeDirection.None;

        var reach = Vector2.Abs(lp - fp);
        if (reach.X <= dragDistance && reach.Y <= dragDistance)
        {
            Log.Info("Tap");
            return SwipeDirection.None;
        }

        var direction = DirectionOf(lp - fp);
        onSwipe?.Invoke(direction);
        return direction;
    }

    private SwipeDirection DirectionOf(Vector2 way)
    {
        var reach = Vector2.Abs(way);
        var isDiagonal = allowDiagonals && MathF.Abs(reach.Angle() - 45) < diagonalMargin;
        return (way.X, way.Y) switch
        {
            ( > 0, > 0) when isDiagonal => SwipeDirection.UpRight,
            ( > 0, < 0) when isDiagonal => SwipeDirection.DownRight,
            ( < 0, > 0) when isDiagonal => SwipeDirection.UpLeft,
            ( < 0, < 0) when isDiagonal => SwipeDirection.DownLeft,
            _ when reach.X > reach.Y => way.X > 0 ? SwipeDirection.Right : SwipeDirection.Left,
            _ => way.Y > 0 ? SwipeDirection.Up : SwipeDirection.Down,
        };
    }
}
