namespace Trel.Playtest;

using System.Buffers.Binary;
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;

/// <summary>What can go wrong with the files that the build makes: an art page, the atlas, the font and the sounds.</summary>
public enum BakedMishap
{
    // The first few are those that the tests try.
    Missing,
    DamagedPage,
    RandomGlyphTable,
    PageOfAnotherSize,
    LevelNumberPadded,
    IconOfOnePixel,
    DamagedFont,
    DamagedAtlas,
    DamagedSound,
    LevelPastTheLast,
}

/// <summary>
/// Starts the game's own executable on one baked file gone wrong, or a level file added beside the others. It must refuse it
/// within the deadline in one line that names it, with code 1, or play if it is still valid, and change no file of its own.
/// </summary>
internal static class BakedTrial
{
    private const string Pages = "atlas";

    public static int Mishaps => Enum.GetValues<BakedMishap>().Length;

    public static Verdict Run(string scratch, int seed)
    {
        var random = new Random(seed);
        var mishap = (BakedMishap)(seed % Mishaps);
        var game = Hostile.CopyOf(ExecutableTrial.Game, scratch);
        var content = Path.Combine(game, "content");
        var (path, missing) = Cause(mishap, content, random);
        var before = Fingerprints(content);

        using var display = new VirtualDisplay();
        using var run = new GameRun(game, display, ExecutableTrial.DataFolder(scratch));
        var verdict = Judge(run, display, mishap, path, missing);
        return Changed(content, before) is { } changed ? Verdict.Fault($"{mishap}: the game changed {changed}.") : verdict;
    }

    private static Verdict Judge(GameRun run, VirtualDisplay display, BakedMishap mishap, string path, bool missing)
    {
        var refusal = missing ? $"{path}: the file is missing." : $"{path}: ";
        if (run.EndBy(ExecutableTrial.Deadline) is { } code)
        {
            return code == 1 && run.Errors is [var line] && line.StartsWith(refusal, StringComparison.Ordinal)
                ? new Verdict($"{mishap}: refused in one line, naming the file, in time")
                : Verdict.Fault($"{path} ({mishap}) ended with {code}: {string.Join(" / ", run.Errors)}");
        }

        // Damage may leave a file valid; a missing one, another size or an out of place level never are.
        if (mishap is not (BakedMishap.DamagedPage or BakedMishap.DamagedFont or BakedMishap.DamagedAtlas)
            and not BakedMishap.DamagedSound)
            return Verdict.Fault($"{path} ({mishap}) was not refused within {ExecutableTrial.Deadline.TotalSeconds} s.");
        return ExecutableTrial.Plays(run, display) is { } fault
            ? Verdict.Fault($"{path} ({mishap}): {fault}")
            : new Verdict($"{mishap}: still valid, and played");
    }

    /// <summary>Does the harm, and answers the file that is at fault, by its path in the content folder.</summary>
    private static (string Path, bool Missing) Cause(BakedMishap mishap, string content, Random random)
    {
        var pages = Directory.GetFiles(Path.Combine(content, Pages), "page-*.png").Order(StringComparer.Ordinal).ToArray();
        var sounds = Directory.GetFiles(Path.Combine(content, "sounds"), "*.wav").Order(StringComparer.Ordinal).ToArray();
        const string Font = "fonts/LilitaOne.ttf", Atlas = "atlas/atlas.json";
        switch (mishap)
        {
            case BakedMishap.PageOfAnotherSize:
                var page = random.GetItems(pages, 1)[0];
                (int, int)[] sizes = [(1, 1), (540, 960), (2048, 1632), (16384, 16384)];
                var size = random.GetItems(sizes.Where(size => size != SizeOf(page)).ToArray(), 1)[0];
                return (Replace(content, page, _ => Png(size.Item1, size.Item2)), false);
            case BakedMishap.DamagedPage:
                return (Replace(content, random.GetItems(pages, 1)[0], old => Flip(old, random)), false);
            case BakedMishap.IconOfOnePixel:
                return (Replace(content, pages[^1], _ => Png(1, 1)), false);
            case BakedMishap.RandomGlyphTable:
                return (Replace(content, Path.Combine(content, Font), old => Randomise(old, "glyf", random)), false);
            case BakedMishap.DamagedFont:
                return (Replace(content, Path.Combine(content, Font), old => Damage.Bytes(old, random)), false);
            case BakedMishap.DamagedAtlas:
                return (Replace(content, Path.Combine(content, Atlas), old => Damage.Do(old, random)), false);
            case BakedMishap.DamagedSound:
                return (Replace(content, random.GetItems(sounds, 1)[0], old => Damage.Bytes(old, random)), false);
            case BakedMishap.Missing:
                string[] files = [Path.Combine(content, Atlas), Path.Combine(content, Font), .. pages, .. sounds];
                var gone = random.GetItems(files, 1)[0];
                File.Delete(gone);
                return (Relative(content, gone), true);
            default:
                var level = random.Next(1, 101);
                var name = mishap == BakedMishap.LevelNumberPadded ? $"levels/{level:D4}.json" : "levels/1000.json";
                File.Copy(Path.Combine(content, $"levels/{level:D3}.json"), Path.Combine(content, name));
                return (name, false);
        }
    }

    /// <summary>Swaps a file of the copy, which is a link to the game's own, for a file of its own.</summary>
    private static string Replace(string content, string file, Func<byte[], byte[]> change)
    {
        var old = File.ReadAllBytes(file);
        File.Delete(file);
        File.WriteAllBytes(file, change(old));
        return Relative(content, file);
    }

    private static string Relative(string content, string file) => Path.GetRelativePath(content, file).Replace('\\', '/');

    private static (int, int) SizeOf(string page)
    {
        var header = File.ReadAllBytes(page).AsSpan(16, 8);
        return (BinaryPrimitives.ReadInt32BigEndian(header), BinaryPrimitives.ReadInt32BigEndian(header[4..]));
    }

    /// <summary>64 bytes flipped, in the middle or anywhere, as a failing disk or a careless hand may.</summary>
    private static byte[] Flip(byte[] file, Random random)
    {
        var from = random.Next(2) == 0 ? file.Length / 2 : random.Next(file.Length - 64);
        var flipped = file.ToArray();
        for (var i = from; i < from + 64; i++)
            flipped[i] ^= 0xFF;
        return flipped;
    }

    /// <summary>Fills one table of a font with noise.</summary>
    private static byte[] Randomise(byte[] font, string tag, Random random)
    {
        var changed = font.ToArray();
        for (var i = 0; i < ReadWord(font, 4); i++)
        {
            var entry = 12 + 16 * i;
            if (Encoding.ASCII.GetString(font, entry, 4) == tag)
                random.NextBytes(changed.AsSpan(ReadLong(font, entry + 8), ReadLong(font, entry + 12)));
        }

        return changed;
    }

    private static int ReadWord(byte[] bytes, int at) => BinaryPrimitives.ReadUInt16BigEndian(bytes.AsSpan(at));

    private static int ReadLong(byte[] bytes, int at) => BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(at));

    /// <summary>A valid PNG of one colour, of any size.</summary>
    private static byte[] Png(int width, int height)
    {
        using var pixels = new MemoryStream();
        using (var deflate = new ZLibStream(pixels, CompressionLevel.Fastest, leaveOpen: true))
        {
            var row = new byte[1 + 4 * width];
            Array.Fill(row, (byte)0x80);
            row[0] = 0;
            for (var y = 0; y < height; y++)
                deflate.Write(row);
        }

        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        (header[8], header[9]) = (8, 6);
        return [0x89, .. "PNG\r\n\u001a\n"u8, .. Chunk("IHDR", header), .. Chunk("IDAT", pixels.ToArray()), .. Chunk("IEND", [])];
    }

    private static byte[] Chunk(string type, byte[] contents)
    {
        byte[] typed = [.. Encoding.ASCII.GetBytes(type), .. contents];
        var chunk = new byte[8 + typed.Length + 4];
        BinaryPrimitives.WriteInt32BigEndian(chunk, contents.Length);
        typed.CopyTo(chunk, 4);
        BinaryPrimitives.WriteUInt32BigEndian(chunk.AsSpan(4 + typed.Length), Checksum(typed));
        return chunk;
    }

    private static uint Checksum(byte[] bytes)
    {
        var remainder = uint.MaxValue;
        foreach (var value in bytes)
        {
            remainder ^= value;
            for (var bit = 0; bit < 8; bit++)
                remainder = (remainder & 1) != 0 ? 0xEDB88320 ^ (remainder >> 1) : remainder >> 1;
        }

        return ~remainder;
    }

    private static Dictionary<string, string> Fingerprints(string content) =>
        Directory.EnumerateFiles(content, "*", SearchOption.AllDirectories).ToDictionary(
            static file => file, static file => Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(file))));

    private static string? Changed(string content, Dictionary<string, string> before)
    {
        var after = Fingerprints(content);
        return before.FirstOrDefault(file => after.GetValueOrDefault(file.Key) != file.Value).Key
            ?? after.Keys.FirstOrDefault(file => !before.ContainsKey(file));
    }
}
