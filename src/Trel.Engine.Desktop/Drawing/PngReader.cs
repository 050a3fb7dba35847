namespace Trel.Engine.Desktop;

using System.Buffers.Binary;
using System.IO.Compression;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

/// <summary>
/// Reads a baked page, which is a plain RGBA PNG, a few rows at a time. Decoding a large one whole with a general library
/// took a fifth of the start-up, and held it in memory twice.
/// </summary>
internal sealed class PngReader : IDisposable
{
    private const int SignatureSize = 8;
    private const int ChunkFrameSize = 12;

    // A page of 8192 by 8192 pixels that did not compress at all.
    private const int LargestPage = 256 << 20;

    private readonly ZLibStream rows;
    private readonly uint[] above;

    public PngReader(string file)
    {
        var bytes = DiskFile.Read(file, LargestPage).AsSpan();
        if (bytes.Length < 29 || !bytes[1..].StartsWith("PNG"u8) || bytes[24..29] is not [8, 6, 0, 0, 0])
            throw new InvalidDataException($"\"{file}\" is not a plain 8-bit RGBA PNG.");
        (Width, Height) = (BinaryPrimitives.ReadInt32BigEndian(bytes[16..]), BinaryPrimitives.ReadInt32BigEndian(bytes[20..]));

        var packed = new MemoryStream(bytes.Length);
        for (var chunk = bytes[SignatureSize..]; chunk.Length >= ChunkFrameSize;)
        {
            var size = BinaryPrimitives.ReadInt32BigEndian(chunk);
            if (chunk[4..].StartsWith("IDAT"u8))
                packed.Write(chunk.Slice(8, size));
            chunk = chunk[(ChunkFrameSize + size)..];
        }

        packed.Position = 0;
        (rows, above) = (new ZLibStream(packed, CompressionMode.Decompress), new uint[Width]);
    }

    private enum Filter
    {
        None,
        Left,
        Up,
        Average,
        Paeth,
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Reads the next rows, with straight alpha, until that many pixels are filled.</summary>
    public void Read(Span<uint> pixels)
    {
        for (; !pixels.IsEmpty; pixels = pixels[Width..])
        {
            var filter = (Filter)rows.ReadByte();
            var row = pixels[..Width];
            rows.ReadExactly(MemoryMarshal.AsBytes(row));
            Unfilter(row, filter);
            row.CopyTo(above);
        }
    }

    public void Dispose() => rows.Dispose();

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<short> Channels(uint pixel) =>
        Vector128.WidenLower(Vector128.CreateScalar(pixel).AsByte()).AsInt16();

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<short> Paeth(Vector128<short> left, Vector128<short> up, Vector128<short> corner)
    {
        var (fromLeft, fromUp) = (Vector128.Abs(up - corner), Vector128.Abs(left - corner));
        var fromCorner = Vector128.Abs(left + up - corner - corner);
        var other = Vector128.ConditionalSelect(Vector128.GreaterThan(fromUp, fromCorner), corner, up);
        return Vector128.ConditionalSelect(Vector128.GreaterThan(fromLeft, Vector128.Min(fromUp, fromCorner)), other, left);
    }

    // Each pixel is stored as its difference from a guess made from its neighbours.
    private void Unfilter(Span<uint> row, Filter filter)
    {
        Vector128<short> left = default, corner = default;
        for (var x = 0; x < row.Length; x++)
        {
            var up = Channels(above[x]);
            var guess = filter switch
            {
                Filter.Left => left,
                Filter.Up => up,
                Filter.Average => (left + up) >> 1,
                Filter.Paeth => Paeth(left, up, corner),
                _ => default,
            };
            (left, corner) = ((Channels(row[x]) + guess) & Vector128.Create<short>(0xFF), up);
            row[x] = Vector128.Narrow(left, left).AsUInt32().ToScalar();
        }
    }
}
