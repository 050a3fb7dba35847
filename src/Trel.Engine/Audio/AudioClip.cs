namespace Trel.Engine;

/// <summary>A sound. Only its length is known here; the samples are the host's affair.</summary>
public sealed class AudioClip : Asset
{
    /// <summary>A sound that lies in a WAV file, and is named after it.</summary>
    /// <exception cref="InvalidDataException">The file is not a whole WAV file.</exception>
    public AudioClip(string path) =>
        (File, Name, Length) = (path, Path.GetFileNameWithoutExtension(path), Wav.ReadHeader(path).Length);

    /// <summary>That many seconds of silence.</summary>
    public AudioClip(float length) => Length = length;

    /// <summary>The path of the WAV file; none for a clip that is only a length.</summary>
    public string? File { get; }

    /// <summary>In seconds, at a pitch of 1.</summary>
    public float Length { get; }
}
