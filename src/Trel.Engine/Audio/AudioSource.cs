namespace Trel.Engine;

/// <summary>Plays one clip at a time, in unscaled time, until it is stopped or disabled.</summary>
public sealed class AudioSource : Component
{
    private const float SlowestRate = 0.01f;

    private IVoice? voice;
    private Playback heard;
    private float secondsLeft;

    /// <summary>Changing it stops what plays.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
                Stop();
            field = value;
        }
    }

    /// <summary>From 0 to 1.</summary>
    public float Volume { get; set; } = 1;

    /// <summary>The speed: 2 is twice as fast and an octave up. Nothing plays backwards, so its sign is ignored.</summary>
    public float Pitch { get; set; } = 1;

    /// <summary>Whether the next <see cref="Play"/> repeats until it is stopped.</summary>
    public bool Loop { get; set; }

    /// <summary>The mixer channel to play through; none plays past the mixer.</summary>
    public AudioChannel? Channel { get; set; }

    /// <summary>Counted on the game's clock, so that it is the same with any speakers or none.</summary>
    public bool IsPlaying => secondsLeft > 0;

    internal static ISpeakers Speakers { get; set; } = new SilentSpeakers();

    private Playback Wanted => new(Math.Clamp(Volume * (Channel?.Gain ?? 1), 0, 1), MathF.Max(MathF.Abs(Pitch), SlowestRate));

    /// <summary>Plays the clip from its beginning. Without a clip, or while switched off, the source stays silent.</summary>
    public void Play()
    {
        Stop();

        // Not IsActive: a creation hook may play a source whose own turn to be enabled is still to come.
        if (Clip is null || !Enabled || !Node.IsActive || IsDestroyed)
            return;
        secondsLeft = Loop ? float.PositiveInfinity : Clip.Length;
        heard = Wanted;
        voice = Speakers.Play(Clip, heard, Loop);
    }

    public void Stop()
    {
        voice?.Stop();
        (voice, secondsLeft) = (null, 0);
    }

    // The speakers run a little behind the clock, so a voice that has run out is kept: stopping it would cut its tail.
    internal override void OnAnimate()
    {
        if (!IsPlaying)
            return;

        var wanted = Wanted;
        if (wanted != heard)
            voice?.Adjust(wanted);
        heard = wanted;
        secondsLeft -= Clock.UnscaledDelta * heard.Rate;
    }

    protected override void OnDisable() => Stop();
}
