namespace Trel.Engine;

/// <summary>What the header of a WAV file says: how its samples are stored, and at which bytes.</summary>
public sealed record Wav(int Channels, int SampleRate, int BitsPerSample, Range Data)
{
    private const int HeaderSize = 12;
    private const int ChunkHeaderSize = 8;
    private const int FormatSize = 16;

    /// <summary>In seconds.</summary>
    public float Length => (Data.End.Value - Data.Start.Value) / BytesPerSecond;

    private float BytesPerSecond => (float)SampleRate * Channels * BitsPerSample / 8;

    /// <exception cref="InvalidDataException">The file is not a whole WAV file.</exception>
    /// <exception cref="IOException">It is not an ordinary file, or cannot be read.</exception>
    public static Wav ReadHeader(string path)
    {
        using var file = DiskFile.Open(path);
        using var reader = new BinaryReader(file);
        var header = reader.ReadBytes(HeaderSize).AsSpan();
        var isWav = header.StartsWith("RIFF"u8) && header.EndsWith("WAVE"u8);
        Wav? format = null;

        while (isWav && file.Position + ChunkHeaderSize <= file.Length)
        {
            var name = reader.ReadBytes(4).AsSpan();
            var size = reader.ReadUInt32();
            var end = file.Position + size;
            if (end > file.Length)
                break;
            if (name.SequenceEqual("data"u8) && format is { BytesPerSecond: > 0 })
                return format with { Data = (int)file.Position..(int)end };
            if (name.SequenceEqual("fmt "u8) && size >= FormatSize)
            {
                var (_, channels, rate) = (reader.ReadUInt16(), reader.ReadUInt16(), reader.ReadInt32());
                var (_, _, bits) = (reader.ReadUInt32(), reader.ReadUInt16(), reader.ReadUInt16());
                format = new Wav(channels, rate, bits, Data: default);
            }

            // A chunk of odd size is followed by a byte of padding.
            file.Position = end + (size & 1);
        }

        throw new InvalidDataException($"\"{path}\" is not a whole WAV file.");
    }
}
