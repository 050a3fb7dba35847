/*
 * PlayAudio wakes the node and sets a countdown; OnFrame runs it down, then returns the voice to
 * SoundManager and puts the node to sleep.
 */
namespace Trel.Sounds;

using Trel.Engine;

/// <summary>A pooled voice, which plays one sound and then hands itself back.</summary>
public sealed class SoundSource : Component
{
    private const float LengthMargin = 1.1f;

    public required AudioSource audioSource;
    private float activeTime;

    public void PlayAudio(AudioClip clip, float volume, float pitch)
    {
        (audioSource.Clip, audioSource.Volume, audioSource.Pitch) = (clip, volume, pitch);
        // A clip of 2 seconds gives a countdown of 2.2.
        activeTime = clip.Length * LengthMargin;
        Node.Active = true;
        audioSource.Play();
    }

    /// <summary>
    /// The countdown goes on, so the voice is returned only when it ends.
    /// </summary>
    public void StopAudio() => audioSource.Stop();

    protected override void OnFrame()
    {
        activeTime -= Clock.Delta;
        if (activeTime > 0)
            return;

        SoundManager.Instance.ReturnSoundSource(this);
        Node.Active = false;
    }
}
