namespace Trel.Sounds;

using Trel.Engine;

/// <summary>A sound with its volume and pitch, which plays itself. Without a clip it is silent.</summary>
public sealed class AudioSettingsSO : Asset
{
    public AudioClip? audioClip;
    public float volume = 1;
    public float pitch = 1;

    public void Play() => PlayWithDifferentPitch(pitch);

    /// <summary>Plays at that pitch in place of its own.</summary>
    public void PlayWithDifferentPitch(float newPitch)
    {
        if (audioClip is not null)
            SoundManager.Instance.Play(audioClip, volume, newPitch);
    }
}
