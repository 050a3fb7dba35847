namespace Trel.Engine;

/// <summary>Reads the header of a WAV file.</summary>
internal static class Wav
{
    private const int HeaderSize = 12;
    private const int ChunkHeaderSize = 8;
    private const int FormatSize = 16;
    private const int ByteRateOffset = 8;

    public static float LengthOf(string path)
    {
        using var file = File.OpenRead(path);
        using var reader = new BinaryReader(file);
        var header = reader.ReadBytes(HeaderSize).AsSpan();
        var isWav = header.StartsWith("RIFF"u8) && header.EndsWith("WAVE"u8);
        var bytesPerSecond = 0u;

        while (isWav && file.Position + ChunkHeaderSize <= file.Length)
        {
            var name = reader.ReadBytes(4).AsSpan();
            var size = reader.ReadUInt32();
            var end = file.Position + size;
            if (end > file.Length)
                break;
            if (name.SequenceEqual("data"u8) && bytesPerSecond > 0)
                return (float)size / bytesPerSecond;
            if (name.SequenceEqual("fmt "u8) && size >= FormatSize)
            {
                file.Position += ByteRateOffset;
                bytesPerSecond = reader.ReadUInt32();
            }

            // A chunk of odd size is followed by a byte of padding.
            file.Position = end + (size & 1);
        }

        throw new InvalidDataException($"\"{path}\" is not a whole WAV file.");
    }
}
