namespace Trel.Haptics;

using Trel.Engine;

/// <summary>Vibrations for buttons and animation events to be bound to.</summary>
public sealed class HapticsEventsCommands : Component
{
    public float strength = 1;

    public void SingleHaptic() => HapticsProvider.Single(strength);

    public void SuccessHaptic() => HapticsProvider.Success();

    public void HeavyHaptic() => HapticsProvider.Heavy();

    public void SoftHaptic() => HapticsProvider.Soft();
}
