/*
 * Passes a toggle to HapticsProvider and takes the new state back through the settings event, so
 * the subscription must end with the button.
 */
namespace Trel.Haptics;

using Trel.Events;

/// <summary>The switch for the haptics.</summary>
public sealed class HapticButton : SwitchButton
{
    public void ToggleHaptics() => HapticsProvider.Instance.SwapHaptic();

    protected override void OnCreate()
    {
        SettingsEvents.OnHapticsStateChanged += UpdateState;
        ToggleWith(ToggleHaptics);
        UpdateState(HapticsProvider.HasHaptics);
    }

    protected override void OnDestroy() => SettingsEvents.OnHapticsStateChanged -= UpdateState;
}
