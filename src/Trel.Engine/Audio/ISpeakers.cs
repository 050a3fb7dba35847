namespace Trel.Engine;

/// <summary>What a host makes sound with.</summary>
public interface ISpeakers
{
    /// <summary>Starts a clip from its beginning, beside whatever else plays.</summary>
    /// <returns>None when it cannot be heard: there is no device, no file or no free voice.</returns>
    IVoice? Play(AudioClip clip, Playback playback, bool loop);
}

/// <summary>One playing of a clip.</summary>
public interface IVoice
{
    /// <summary>Called only on a change, which may come after the clip has run out.</summary>
    void Adjust(Playback playback);

    /// <summary>The last call that every voice gets, also one that has run out. The host may then use it again.</summary>
    void Stop();
}

/// <summary>How a voice sounds, with the mixer taken into account.</summary>
/// <param name="Gain">The factor on the samples, from 0 to 1.</param>
/// <param name="Rate">The speed, always above 0: 2 is twice as fast and an octave up.</param>
public readonly record struct Playback(float Gain, float Rate);

/// <summary>Speakers that play nothing.</summary>
public sealed class SilentSpeakers : ISpeakers
{
    public IVoice? Play(AudioClip clip, Playback playback, bool loop) => null;
}
