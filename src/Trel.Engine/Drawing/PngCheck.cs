namespace Trel.Engine;

using System.Buffers.Binary;

/// <summary>
/// Checks a page's PNG file without decoding it: that its pixels are of the one kind that a host reads, that it has the size
/// that its atlas gives, and that every chunk is whole and matches its checksum, which a flipped or lost byte does not.
/// </summary>
public static class PngCheck
{
    // Far more than the largest page that the build makes, of a few MiB.
    private const int LargestFile = 64 << 20;
    private const int SizeTypeAndChecksum = 12;

    private static readonly uint[] Remainders = MakeRemainders();

    /// <exception cref="InvalidDataException">The file is not a whole 8-bit RGBA PNG of that size.</exception>
    /// <exception cref="IOException">It is not an ordinary file, or cannot be read.</exception>
    public static void Check(string path, int width, int height) => Check(DiskFile.Read(path, LargestFile), width, height);

    /// <inheritdoc cref="Check(string, int, int)"/>
    public static void Check(ReadOnlySpan<byte> file, int width, int height)
    {
        ReadOnlySpan<byte> signature = [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];
        if (!file.StartsWith(signature))
            throw new InvalidDataException("It is not a PNG file.");

        var (at, hasImage) = (signature.Length, false);
        while (true)
        {
            if (file.Length - at < SizeTypeAndChecksum)
                throw new InvalidDataException("It ends in the middle of a chunk.");
            var size = BinaryPrimitives.ReadUInt32BigEndian(file[at..]);
            if (size > file.Length - at - SizeTypeAndChecksum)
                throw new InvalidDataException("It ends in the middle of a chunk.");

            var chunk = file.Slice(at + 4, 4 + (int)size);
            if (Checksum(chunk) != BinaryPrimitives.ReadUInt32BigEndian(file[(at + 8 + (int)size)..]))
                throw new InvalidDataException($"It is damaged at byte {at}.");

            var type = chunk[..4];
            if (at == signature.Length)
                CheckHeader(type, chunk[4..], width, height);
            else if (type.SequenceEqual("IEND"u8))
                break;
            hasImage |= type.SequenceEqual("IDAT"u8);
            at += SizeTypeAndChecksum + (int)size;
        }

        if (!hasImage)
            throw new InvalidDataException("It holds no pixels.");
    }

    // The first chunk gives the size and the kind of pixels: 8 bits a channel, RGBA, and rows in order.
    private static void CheckHeader(ReadOnlySpan<byte> type, ReadOnlySpan<byte> contents, int width, int height)
    {
        if (!type.SequenceEqual("IHDR"u8) || contents.Length != 13)
            throw new InvalidDataException("It does not begin with a PNG header.");
        if (contents[8..] is not [8, 6, 0, 0, 0])
            throw new InvalidDataException("It is not a plain 8-bit RGBA PNG.");

        var ownWidth = BinaryPrimitives.ReadUInt32BigEndian(contents);
        var ownHeight = BinaryPrimitives.ReadUInt32BigEndian(contents[4..]);
        if (ownWidth != width || ownHeight != height)
            throw new InvalidDataException($"It is {ownWidth} by {ownHeight} pixels, where its atlas gives {width} by {height}.");
    }

    private static uint Checksum(ReadOnlySpan<byte> bytes)
    {
        var remainder = uint.MaxValue;
        foreach (var value in bytes)
            remainder = Remainders[(remainder ^ value) & 0xFF] ^ (remainder >> 8);
        return ~remainder;
    }

    private static uint[] MakeRemainders()
    {
        var remainders = new uint[256];
        for (var i = 0u; i < remainders.Length; i++)
        {
            var remainder = i;
            for (var bit = 0; bit < 8; bit++)
                remainder = (remainder & 1) != 0 ? 0xEDB88320 ^ (remainder >> 1) : remainder >> 1;
            remainders[i] = remainder;
        }

        return remainders;
    }
}
