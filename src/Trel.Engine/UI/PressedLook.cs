namespace Trel.Engine;

/// <summary>
/// Springs the size at which a button's face is drawn, in unscaled time. The node's own scale is left to tweens and
/// animations, and the pointer finds the face at its full size, so that a press near the edge is not lost.
/// </summary>
internal sealed class PressedLook : Component, IDrawModifier
{
    private const float Decay = 15;
    private const float Frequency = 32;

    private float scale = 1;
    private float swing;

    public float Target { get; set; } = 1;

    public DrawState Modify(in DrawState state)
    {
        if (state.IsPicking)
            return state;

        var middle = (Node.Rect?.Area.Centre ?? default).WithZ();
        var squeeze = new Pose(middle * (1 - scale), Quaternion.Identity, new Vector3(scale, scale, 1));
        return state with { Pose = state.Pose.ToWorld(squeeze) };
    }

    internal override void OnAnimate()
    {
        // A damped spring is a point that spirals inwards, which stays exact however long the frame.
        var seconds = Clock.UnscaledDelta;
        var spring = Vector2.Transform(new Vector2(scale - Target, swing), Matrix3x2.CreateRotation(Frequency * seconds));
        spring *= spring.Length() < 1e-4f ? 0 : MathF.Exp(-Decay * seconds);
        (scale, swing) = (Target + spring.X, spring.Y);
    }

    protected override void OnDisable() => (Target, scale, swing) = (1, 1, 0);
}
