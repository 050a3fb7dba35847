namespace Trel.Engine;

/// <summary>
/// One line of an <see cref="AnimationClip"/>. Its path leads from the animator's node to the one that it changes, as
/// <see cref="Node.Find"/> reads it, and its keys are those of a <see cref="Curve"/>.
/// </summary>
public sealed class Track
{
    private Track(params ChannelCurve[] curves) => Curves = curves;

    internal ChannelCurve[] Curves { get; }

    internal Cue? Cue { get; private init; }

    /// <summary>An offset to the right of the resting position.</summary>
    public static Track X(string path, params ReadOnlySpan<Keyframe> keys) => Of(path, keys, Channel.X);

    /// <summary>An offset above the resting position.</summary>
    public static Track Y(string path, params ReadOnlySpan<Keyframe> keys) => Of(path, keys, Channel.Y);

    /// <summary>Degrees anticlockwise from the resting angle.</summary>
    public static Track Angle(string path, params ReadOnlySpan<Keyframe> keys) => Of(path, keys, Channel.Angle);

    /// <summary>A factor of the resting width and height.</summary>
    public static Track Scale(string path, params ReadOnlySpan<Keyframe> keys) => Of(path, keys, Channel.ScaleX, Channel.ScaleY);

    /// <summary>A factor of the resting width.</summary>
    public static Track ScaleX(string path, params ReadOnlySpan<Keyframe> keys) => Of(path, keys, Channel.ScaleX);

    /// <summary>A factor of the resting height.</summary>
    public static Track ScaleY(string path, params ReadOnlySpan<Keyframe> keys) => Of(path, keys, Channel.ScaleY);

    /// <summary>The opacity itself, from 0 to 1, of the node's <see cref="OpacityGroup"/> or else its visual.</summary>
    public static Track Opacity(string path, params ReadOnlySpan<Keyframe> keys) => Of(path, keys, Channel.Opacity);

    /// <summary>The tint of the node's visual. Its alpha is left to <see cref="Opacity"/>.</summary>
    public static Track Color(string path, params (float Time, Color Color)[] keys)
    {
        return new Track(Part(Channel.Red, c => c.R), Part(Channel.Green, c => c.G), Part(Channel.Blue, c => c.B));

        ChannelCurve Part(Channel channel, Func<Color, float> read) =>
            new(path, channel, new Curve([.. keys.Select(key => new Keyframe(key.Time, read(key.Color)))]));
    }

    /// <summary>Switches a child on and off.</summary>
    public static Track Active(string path, params (float Time, bool Active)[] keys) => path.Length > 0
        ? new Track(new ChannelCurve(path, Channel.Active, Steps(keys.Select(key => (key.Time, key.Active ? 1f : 0)))))
        : throw new ArgumentException("A clip cannot switch off the node of its own animator.", nameof(path));

    /// <summary>Swaps the picture that the node shows.</summary>
    public static Track Sprite(string path, params (float Time, Sprite Sprite)[] keys)
    {
        var indices = Steps(keys.Select((key, index) => (key.Time, (float)index)));
        return new Track(new ChannelCurve(path, Channel.Sprite, indices, [.. keys.Select(key => key.Sprite)]));
    }

    /// <summary>Calls something with the animator's node each time the clip passes that moment.</summary>
    public static Track Event(float time, Action<Node> action) => new() { Cue = new Cue(time, action) };

    private static Track Of(string path, ReadOnlySpan<Keyframe> keys, params Channel[] channels)
    {
        var curve = new Curve(keys);
        return new Track(Array.ConvertAll(channels, channel => new ChannelCurve(path, channel, curve)));
    }

    /// <summary>A curve that holds each value until the next is due.</summary>
    private static Curve Steps(IEnumerable<(float Time, float Value)> values)
    {
        List<Keyframe> keys = [];
        foreach (var (time, value) in values)
        {
            if (keys.Count > 0)
                keys.Add(keys[^1] with { Time = time });
            keys.Add(new Keyframe(time, value));
        }

        return new Curve([.. keys]);
    }
}
