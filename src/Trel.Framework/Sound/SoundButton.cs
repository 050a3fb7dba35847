/*
 * A click flips the switch in SoundManager, which raises OnSoundToggle, and CheckToggle then
 * updates the look. ToggleAudio leaves the look alone.
 */
namespace Trel.Sounds;

using Trel.Events;

/// <summary>The switch for the music or for the effects.</summary>
public sealed class SoundButton : SwitchButton
{
    public SoundType targetType;

    public void ToggleAudio()
    {
        if (targetType == SoundType.Music)
            SoundManager.Instance.ToggleMusic();
        else
            SoundManager.Instance.ToggleSFX();
    }

    protected override void OnCreate()
    {
        SettingsEvents.OnSoundToggle += CheckToggle;
        ToggleWith(ToggleAudio);

        // The settings are null until SoundManager has started; the defaults then show music off
        // and effects on.
        var switches = SoundManager.Instance.CurrentSoundSettings ?? new SoundSettings();
        UpdateState(targetType == SoundType.Music ? switches.musicON : switches.sfxON);
    }

    protected override void OnDestroy() => SettingsEvents.OnSoundToggle -= CheckToggle;

    private void CheckToggle(SoundType type, bool newState)
    {
        if (type == targetType)
            UpdateState(newState);
    }
}
