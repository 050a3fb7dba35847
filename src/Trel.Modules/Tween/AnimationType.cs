namespace Trel.Tween;

/// <summary>The properties that a tween can be pointed at.</summary>
public static class AnimationType
{
    public enum Transform
    {
        Move,
        MoveLocal,
        Rotate,
        RotateLocal,
        Scale,
    }

    public enum TransformOneAxis
    {
        MoveX,
        MoveY,
        MoveZ,
        MoveLocalX,
        MoveLocalY,
        MoveLocalZ,
    }

    public enum Sprite
    {
        Color,
        R,
        G,
        B,
        A,
    }
}
