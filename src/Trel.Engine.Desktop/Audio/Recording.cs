namespace Trel.Engine.Desktop;

using System.Runtime.InteropServices;

/// <summary>The samples of a clip, in one channel.</summary>
internal sealed record Recording(short[] Samples, int SampleRate)
{
    /// <summary>Reads a 16-bit mono WAV file. Any other is logged, and gives none.</summary>
    public static Recording? Read(string file)
    {
        var header = Wav.ReadHeader(file);
        if (header is not { BitsPerSample: 16, Channels: 1, Length: > 0 })
        {
            Log.Error($"\"{file}\" cannot be played: it holds no 16-bit mono sound.");
            return null;
        }

        using var stream = DiskFile.Open(file);
        (stream.Position, var size) = header.Data.GetOffsetAndLength((int)stream.Length);
        var samples = new short[size / sizeof(short)];
        stream.ReadExactly(MemoryMarshal.AsBytes(samples.AsSpan()));
        return new Recording(samples, header.SampleRate);
    }
}
