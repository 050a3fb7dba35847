/*
 * Pairs a kind of vibration with the strengths and length it may need, and plays it through
 * HapticsProvider's static methods, which do nothing while the player's switch is off.
 */
namespace Trel.Haptics;

using Trel.Engine;

public enum HapticType
{
    Soft,
    Single,
    Continuous,
    Success,
    Failure,
    Heavy,
}

/// <summary>A vibration, which plays itself.</summary>
public sealed class HapticsSettings : Asset
{
    public HapticType Type;
    /// <summary>
    /// Read only when Type is Single; Soft plays at a strength fixed in HapticsProvider.
    /// </summary>
    public float singleStrength = 0.7f;
    public float continuousStrength = 0.7f;
    public float continuousDuration = 0.5f;

    public bool isSingle => Type == HapticType.Single;

    public bool isContinuous => Type == HapticType.Continuous;

    public void PlayHaptic()
    {
        // A value outside the enum matches no case and plays nothing.
        switch (Type)
        {
            case HapticType.Soft: HapticsProvider.Soft(); break;
            case HapticType.Single: HapticsProvider.Single(singleStrength); break;
            case HapticType.Continuous: HapticsProvider.Continuous(continuousStrength, continuousDuration); break;
            case HapticType.Success: HapticsProvider.Success(); break;
            case HapticType.Failure: HapticsProvider.Failure(); break;
            case HapticType.Heavy: HapticsProvider.Heavy(); break;
        }
    }
}
