namespace Trel.Engine.Desktop;

using System.Buffers.Binary;
using System.IO.Compression;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

/// <summary>
/// Reads a baked page, which is a plain RGBA PNG, a few rows at a time and straight from the file. Decoding a large one whole
/// with a general library took a fifth of the start-up, and held it in memory twice.
/// </summary>
internal sealed class PngReader : IDisposable
{
    // The signature, and the chunk that gives the size and the kind of pixels.
    private const int HeaderSize = 33;

    private readonly ZLibStream rows;
    private readonly uint[] above;

    public PngReader(string file)
    {
        var stream = DiskFile.Open(file);
        try
        {
            Span<byte> header = stackalloc byte[HeaderSize];
            if (stream.ReadAtLeast(header, HeaderSize, throwOnEndOfStream: false) < HeaderSize || !header[1..].StartsWith("PNG"u8)
                || header[24..29] is not [8, 6, 0, 0, 0])
            {
                throw new InvalidDataException($"\"{file}\" is not a plain 8-bit RGBA PNG.");
            }

            (Width, Height) = (BinaryPrimitives.ReadInt32BigEndian(header[16..]), BinaryPrimitives.ReadInt32BigEndian(header[20..]));
            (rows, above) = (new ZLibStream(new ImageData(stream, file), CompressionMode.Decompress), new uint[Width]);
        }
        catch
        {
            stream.Dispose();
            throw;
        }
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
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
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

    /// <summary>The compressed rows, which the file splits over any number of chunks among others, as one stream.</summary>
    private sealed class ImageData(FileStream file, string path) : Stream
    {
        private int leftInChunk;
        private bool isInImageData;
        private bool isEnded;

        public override bool CanRead => true;

        public override bool CanSeek => false;

        public override bool CanWrite => false;

        public override long Length => throw new NotSupportedException();

        public override long Position
        {
            get => throw new NotSupportedException();
            set => throw new NotSupportedException();
        }

        public override int Read(byte[] buffer, int offset, int count) => Read(buffer.AsSpan(offset, count));

        public override int Read(Span<byte> buffer)
        {
            while (leftInChunk == 0 && !isEnded)
                NextChunk();
            if (isEnded || buffer.IsEmpty)
                return 0;

            var count = file.Read(buffer[..Math.Min(buffer.Length, leftInChunk)]);
            leftInChunk -= count > 0 ? count : throw Cut();
            return count;
        }

        public override void Flush() { }

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();

        public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();

        protected override void Dispose(bool disposing)
        {
            if (disposing)
                file.Dispose();
            base.Dispose(disposing);
        }

        // A chunk is its size, its type, its contents and a checksum, which is left unchecked.
        private void NextChunk()
        {
            const int SizeAndType = 8, Checksum = 4;
            if (isInImageData)
                file.Seek(Checksum, SeekOrigin.Current);

            Span<byte> frame = stackalloc byte[SizeAndType];
            if (file.ReadAtLeast(frame, SizeAndType, throwOnEndOfStream: false) < SizeAndType)
            {
                isEnded = true;
                return;
            }

            var size = BinaryPrimitives.ReadInt32BigEndian(frame);
            if (size < 0 || file.Position + size + Checksum > file.Length)
                throw Cut();
            isInImageData = frame[4..].SequenceEqual("IDAT"u8);
            if (isInImageData)
                leftInChunk = size;
            else
                file.Seek(size + Checksum, SeekOrigin.Current);
        }

        private InvalidDataException Cut() => new($"\"{path}\" ends in the middle of a chunk.");
    }
}
