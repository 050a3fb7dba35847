namespace Trel.Engine;

/// <summary>A value that a curve passes through, and the ease by which it arrives there.</summary>
public readonly record struct Keyframe(float Time, float Value, Ease Ease = Ease.Linear)
{
    public static implicit operator Keyframe((float Time, float Value) key) => new(key.Time, key.Value);

    public static implicit operator Keyframe((float Time, float Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);
}

/// <summary>
/// A value over time, such as <c>new Curve((0, 1), (0.2f, 1.3f, Ease.OutBack))</c>. It holds still beyond its ends.
/// </summary>
public sealed class Curve
{
    private readonly Keyframe[] keys;

    public Curve(params ReadOnlySpan<Keyframe> keys)
    {
        if (keys.IsEmpty)
            throw new ArgumentException("A curve needs at least one key.", nameof(keys));
        for (var i = 1; i < keys.Length; i++)
        {
            if (keys[i].Time < keys[i - 1].Time)
                throw new ArgumentException("A curve's keys must stand in the order of their times.", nameof(keys));
        }

        this.keys = keys.ToArray();
    }

    /// <summary>The time of the last key.</summary>
    public float Length => keys[^1].Time;

    public float Evaluate(float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;

        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time)
                return float.Lerp(from.Value, to.Value, to.Ease.At((time - from.Time) / (to.Time - from.Time)));
        }

        return keys[^1].Value;
    }
}
