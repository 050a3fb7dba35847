namespace Trel.Tween;

using Trel.Engine;

/// <summary>The routines behind every tween: the start value, one eased value a physics step, then the exact end value.</summary>
internal static class ValueRoutines
{
    /// <summary>How long a tween over that distance lasts.</summary>
    public static float Seconds(this Mode mode, float duration, float distance) =>
        mode == Mode.Speed ? MathF.Abs(distance) / duration : duration;

    public static Task Start(
        EngineObject target, float from, float to, float duration, Easing.Type easingType,
        Action<float> result, Action? callback) =>
        new(Run(target, from, to, duration, easingType, Mix, result, callback));

    public static Task Start(
        Node target, Vector3 from, Vector3 to, float duration, Easing.Type easingType,
        Action<Vector3> result, Action? callback) =>
        new(Run(target, from, to, duration, easingType, Mix, result, callback));

    public static Task Start(
        EngineObject target, Color from, Color to, float duration, Easing.Type easingType,
        Action<Color> result, Action? callback) =>
        new(Run(target, from, to, duration, easingType, Mix, result, callback));

    public static Task Tint(Visual visual, Color from, Color to, float duration, Easing.Type easingType, Action? callback) =>
        Start(visual, from, to, duration, easingType, value => visual.Color = value, callback);

    /// <summary>It writes the whole colour, and so holds red, green and blue as they are now.</summary>
    public static Task Fade(Visual visual, float from, float to, float duration, Easing.Type easingType, Action? callback) =>
        Tint(visual, visual.Color with { A = from }, visual.Color with { A = to }, duration, easingType, callback);

    public static Task FadeTo(Visual visual, float to, float duration, Easing.Type easingType, Mode mode, Action? callback) =>
        Fade(visual, visual.Color.A, to, mode.Seconds(duration, to - visual.Color.A), easingType, callback);

    /// <summary>Sets out from the rotation that the node has at the first step.</summary>
    public static IEnumerator<Until> Turn(Node node, Quaternion turn, float duration, Easing.Type easingType, Action? callback)
    {
        var from = node.Rotation;
        var steps =
            Run(node, from, turn * from, duration, easingType, Quaternion.Slerp, value => node.Rotation = value, callback);
        while (steps.MoveNext())
            yield return steps.Current;
    }

    private static IEnumerator<Until> Run<T>(
        EngineObject target, T from, T to, float duration, Easing.Type easingType,
        Func<T, T, float, T> mix, Action<T> result, Action? callback)
    {
        var curve = Easing.GetEasing(easingType);
        for (var t = 0f; t < duration; t += Clock.FixedStep)
        {
            Write(mix(from, to, curve(t / duration)));
            yield return Until.PhysicsStep;
        }

        Write(to);
        callback?.Invoke();

        // A destroyed component still takes writes, and the tween would then report an end that nobody saw.
        void Write(T value)
        {
            if (!target.Exists())
                throw new DestroyedException($"{target}");
            result(value);
        }
    }

    // In this form a channel whose two ends are equal never wavers, which the standard blend does not promise.
    private static float Mix(float from, float to, float share) => from + (to - from) * share;

    private static Vector3 Mix(Vector3 from, Vector3 to, float share) => from + (to - from) * share;

    private static Color Mix(Color from, Color to, float share) =>
        new(Mix(from.R, to.R, share), Mix(from.G, to.G, share), Mix(from.B, to.B, share), Mix(from.A, to.A, share));
}
