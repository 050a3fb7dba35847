/*
 * Turns each haptics call into a record that holds its arguments and appends it to a bounded
 * journal, where it can be read back in call order.
 */
namespace Trel.Engine;

/// <summary>Haptics that shake nothing, and keep the latest calls.</summary>
public sealed class RecordedHaptics : IHaptics
{
    /// <summary>
    /// At 256 entries the next call pushes out the oldest, and the index of those that remain drops
    /// by one.
    /// </summary>
    private readonly Journal<HapticCall> calls = new();

    /// <summary>
    /// The live journal, not a copy: a list fetched earlier also shows later calls.
    /// </summary>
    public IReadOnlyList<HapticCall> Calls => calls;

    public void PlayEmphasis(float amplitude, float frequency) => calls.Add(new HapticCall.Emphasis(amplitude, frequency));

    public void PlayConstant(float amplitude, float frequency, float seconds) =>
        calls.Add(new HapticCall.Constant(amplitude, frequency, seconds));

    public void PlayPreset(HapticPreset preset) => calls.Add(new HapticCall.Preset(preset));

    /// <summary>
    /// Adds an entry like the others, and leaves the earlier ones in place.
    /// </summary>
    public void Stop() => calls.Add(new HapticCall.Stop());
}

/// <summary>A call to the haptics, which compares by value.</summary>
public abstract record HapticCall
{
    public sealed record Emphasis(float Amplitude, float Frequency) : HapticCall;

    public sealed record Constant(float Amplitude, float Frequency, float Seconds) : HapticCall;

    public sealed record Preset(HapticPreset Pattern) : HapticCall;

    public sealed record Stop : HapticCall;
}
