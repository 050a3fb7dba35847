namespace Trel.Orin;

using Trel.Engine;
using Trel.Sounds;

/// <summary>
/// Plays the sound of a lock's progress: a run of hits is thinned out and rises in pitch, until there is a pause.
/// </summary>
public sealed class LockProgressionSoundManager : SceneSingleton<LockProgressionSoundManager>
{
    public float minDelayBeforePlays = 0.1f;
    public float delayBeforeResetPitch = 1;

    private float timePassed;
    private float currentPitch = 1;

    public bool CanPlay => timePassed >= minDelayBeforePlays;

    private GameplaySettings settings => field ??= GameplaySettings.Current;

    private AudioSettingsSO audioSettings => settings.soundSettings.lockProgressSound;

    public void TryPlaySoundProgress()
    {
        if (!CanPlay)
            return;
        audioSettings.PlayWithDifferentPitch(currentPitch);
        timePassed = 0;
        currentPitch += settings.lockProgressionPitchAdjustment;
    }

    protected override void OnLateFrame()
    {
        timePassed += Clock.Delta;
        if (timePassed >= delayBeforeResetPitch)
            currentPitch = 1;
    }
}
