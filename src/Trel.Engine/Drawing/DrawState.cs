namespace Trel.Engine;

/// <summary>What a node inherits from those above it when it is drawn or picked.</summary>
/// <param name="View">The screen, as a pose in the space that the node lives in.</param>
/// <param name="Canvas">The nearest canvas above, which decides the drawing order.</param>
internal readonly record struct DrawState(
    Pose Pose, Pose View, float Opacity, Rect Clip, Canvas? Canvas, bool OnScreen, bool TakesPointer)
{
    /// <summary>Whether the walk is looking for what the pointer is on, and draws nothing.</summary>
    public bool IsPicking { get; init; }

    /// <summary>The frame whose soft edges fade what is drawn, if any; <see cref="Clip"/> cuts at its boundary.</summary>
    public ScreenFrame? Fade { get; init; }

    public Matrix3x2 Transform => DrawContext.Project(Pose, View);
}

/// <summary>A component that changes how its node, and all under it, is drawn.</summary>
internal interface IDrawModifier
{
    DrawState Modify(in DrawState state);
}
