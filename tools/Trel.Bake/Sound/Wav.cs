/*
 * Writes the header fields in their fixed order, then the samples, all little-endian as
 * BinaryWriter does and RIFF expects.
 */
namespace Trel.Bake.Sound;

/// <summary>Writes a track as 16-bit mono PCM, behind the plain 44-byte header.</summary>
public static class Wav
{
    private const short Pcm = 1;
    private const short Channels = 1;
    private const short BytesPerSample = sizeof(short);

    public static void Write(Track track, string file)
    {
        var dataBytes = track.Samples.Length * BytesPerSample;
        using var writer = new BinaryWriter(File.Create(file));
        writer.Write("RIFF"u8);
        // Counts the bytes after this field: the other 36 of the header, and the data.
        writer.Write(36 + dataBytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write(Pcm);
        writer.Write(Channels);
        writer.Write(track.Rate);
        writer.Write(track.Rate * BytesPerSample);
        writer.Write(BytesPerSample);
        writer.Write((short)(8 * BytesPerSample));
        writer.Write("data"u8);
        writer.Write(dataBytes);
        // Full scale, 1, becomes 32767. A sample of 1.1 would give 36044, where checked throws
        // rather than wraps.
        foreach (var sample in track.Samples)
            writer.Write(checked((short)MathF.Round(sample * short.MaxValue)));
    }
}
