namespace Trel.Engine;

/// <summary>A set of channels, each known by the name of its volume parameter.</summary>
public sealed class AudioMixer : Asset
{
    /// <summary>At this many decibels and below, nothing at all is heard.</summary>
    public const float Silence = -80;

    private readonly Dictionary<string, AudioChannel> channels;

    /// <summary>Makes a channel at 0 dB for each parameter.</summary>
    public AudioMixer(params string[] parameters) =>
        channels = parameters.ToDictionary(name => name, _ => new AudioChannel(this));

    /// <summary>The channel whose volume that parameter sets.</summary>
    public AudioChannel this[string parameter] =>
        channels.GetValueOrDefault(parameter) ?? throw new KeyNotFoundException($"{this} has no parameter \"{parameter}\".");

    public bool Has(string parameter) => channels.ContainsKey(parameter);

    public float GetVolume(string parameter) => this[parameter].Decibels;

    /// <summary>Sets a channel's volume, also for what plays through it already.</summary>
    public void SetVolume(string parameter, float decibels) => this[parameter].Decibels = decibels;
}

/// <summary>A way through a mixer, with one volume for all the sources that play through it.</summary>
public sealed class AudioChannel
{
    internal AudioChannel(AudioMixer mixer) => Mixer = mixer;

    public AudioMixer Mixer { get; }

    internal float Decibels { get; set; }

    internal float Gain => Decibels > AudioMixer.Silence ? MathF.Pow(10, Decibels / 20) : 0;
}
