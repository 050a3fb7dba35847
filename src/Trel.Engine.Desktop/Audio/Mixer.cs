namespace Trel.Engine.Desktop;

/// <summary>Mixes every voice into one stream. It plays at any speed, and does not clip when they pile up.</summary>
internal sealed class Mixer : ISpeakers
{
    public const int SampleRate = 48_000;

    private const int MostEffects = 96;

    private readonly Lock gate = new();
    private readonly Dictionary<string, Recording?> recordings = [];
    private readonly List<Voice> voices = [];
    private readonly Limiter limiter = new();

    /// <summary>While it is set nothing is heard, and every voice keeps its place.</summary>
    public bool IsPaused { get; set; }

    public IVoice? Play(AudioClip clip, Playback playback, bool loop)
    {
        if (clip.File is null)
            return null;
        if (!recordings.TryGetValue(clip.File, out var recording))
            recordings[clip.File] = recording = Recording.Read(clip.File);
        if (recording is null)
            return null;

        lock (gate)
        {
            if (!loop && CountSounding() >= MostEffects)
                return null;

            var voice = voices.Find(static voice => voice.IsFree);
            if (voice is null)
                voices.Add(voice = new Voice(gate));
            voice.Start(recording, playback, loop);
            return voice;
        }
    }

    /// <summary>Writes the next samples, from -1 to 1. It may be called from any one thread.</summary>
    public void Render(Span<float> mix)
    {
        mix.Clear();
        if (IsPaused)
            return;

        lock (gate)
        {
            foreach (var voice in voices)
            {
                if (voice.IsSounding)
                    voice.AddTo(mix);
            }
        }

        limiter.Apply(mix);
    }

    private int CountSounding()
    {
        var count = 0;
        foreach (var voice in voices)
            count += voice.IsSounding ? 1 : 0;
        return count;
    }
}
