namespace Trel.Engine;

/// <summary>The device's vibration. Amplitudes and frequencies run from 0 to 1.</summary>
public interface IHaptics
{
    /// <summary>One short pulse.</summary>
    void PlayEmphasis(float amplitude, float frequency);

    void PlayConstant(float amplitude, float frequency, float seconds);

    void PlayPreset(HapticPreset preset);

    void Stop();
}

/// <summary>A pattern that the device knows by name.</summary>
public enum HapticPreset
{
    Success,
    Failure,
    HeavyImpact,
}
