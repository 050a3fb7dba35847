namespace Trel.Engine;

/// <summary>One number of a node that a clip can drive.</summary>
internal enum Channel
{
    X,
    Y,
    Angle,
    ScaleX,
    ScaleY,
    Opacity,
    Red,
    Green,
    Blue,
    Active,
    Sprite,
}

/// <summary>What a clip does to one channel of one node.</summary>
/// <param name="Sprites">The pictures that the curve's values number, on the sprite channel.</param>
internal sealed record ChannelCurve(string Path, Channel Channel, Curve Curve, Sprite[]? Sprites = null)
{
    /// <summary>The channel's value at that time, laid over what the rest pose and the layers below make it.</summary>
    public float Over(float below, float time) => Channel switch
    {
        Channel.X or Channel.Y or Channel.Angle => below + Curve.Evaluate(time),
        Channel.ScaleX or Channel.ScaleY => below * Curve.Evaluate(time),
        _ => Curve.Evaluate(time),
    };
}

/// <summary>Something to call at a moment of a clip.</summary>
internal sealed record Cue(float Time, Action<Node> Action);
