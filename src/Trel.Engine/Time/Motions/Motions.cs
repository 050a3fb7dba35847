namespace Trel.Engine;

/// <summary>Starts tweens. Each sets out from the value at the time of the call, and takes its duration in seconds.</summary>
public static class Motions
{
    /// <summary>Hands each value from one number to another to <paramref name="set"/>, for as long as the owner exists.</summary>
    public static Motion Value(EngineObject owner, float from, float to, float duration, Action<float> set) =>
        new(owner, duration, MathF.Abs(to - from), t => set(float.Lerp(from, to, t)));

    /// <summary>Like <see cref="Value"/> in whole numbers, each handed over only when it differs from the one before.</summary>
    public static Motion Count(EngineObject owner, int from, int to, float duration, Action<int> set)
    {
        int? shown = null;
        return new Motion(owner, duration, MathF.Abs((float)to - from), t =>
        {
            var value = (int)Math.Round(double.Lerp(from, to, t));
            if (value != shown)
                set(value);
            shown = value;
        });
    }

    /// <summary>Moves to a place in the world. A <see cref="Mover"/> makes such moves again and again from one motion.</summary>
    public static Motion MoveTo(this Node node, Vector3 target, float duration) =>
        Between(node, node.Position, target, duration, static (node, value) => node.Position = value);

    /// <inheritdoc cref="MoveTo"/>
    public static Motion MoveLocalTo(this Node node, Vector3 target, float duration) =>
        Between(node, node.LocalPosition, target, duration, static (node, value) => node.LocalPosition = value);

    /// <summary>Moves along one local axis and leaves the other two to whoever else moves them.</summary>
    public static Motion MoveLocalTo(this Node node, Axis axis, float target, float duration) => Value(
        node, node.LocalPosition[(int)axis], target, duration,
        value => node.LocalPosition = node.LocalPosition.WithElement((int)axis, value));

    public static Motion ScaleTo(this Node node, Vector3 target, float duration) =>
        Between(node, node.LocalScale, target, duration, static (node, value) => node.LocalScale = value);

    public static Motion ScaleTo(this Node node, float target, float duration) => node.ScaleTo(new Vector3(target), duration);

    /// <summary>Turns the short way round to a world rotation; its speed is in degrees.</summary>
    public static Motion RotateTo(this Node node, Quaternion target, float duration)
    {
        var from = node.Rotation;
        var degrees = float.RadiansToDegrees(2 * MathF.Acos(MathF.Min(1, MathF.Abs(Quaternion.Dot(from, target)))));
        return new Motion(node, duration, degrees, t => node.Rotation = Quaternion.Slerp(from, target, t));
    }

    /// <param name="reuse">
    /// A motion between two values that nobody else holds, to be set going again in place of a new one once it has ended;
    /// only a <see cref="Mover"/> can know that of its own. One that still plays, or ended only this frame, is left alone and
    /// a new one made.
    /// </param>
    internal static Motion Between(
        Node node, Vector3 from, Vector3 to, float duration, Action<Node, Vector3> set, Motion? reuse = null) =>
        reuse?.Restart(node, from, to, duration, set) ?? new(node, from, to, duration, set);
}
