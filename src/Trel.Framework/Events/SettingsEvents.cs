namespace Trel.Events;

using Trel.Sounds;

/// <summary>The hub on which the player's switches announce their new positions.</summary>
public static class SettingsEvents
{
    public static Action<SoundType, bool>? OnSoundToggle;
    public static Action<bool>? OnHapticsStateChanged;
}
