namespace Trel.Playtest;

using System.Text;
using System.Text.RegularExpressions;

/// <summary>What a failing disk, an interrupted copy or a careless hand does to a JSON file.</summary>
internal static partial class Damage
{
    private static readonly string[] OddNumbers = ["0", "1", "-1", "2", "10", "99", "999", "2147483647", "-2147483648"];

    private static readonly string[] OddValues =
    [
        "0.001", "-0.0", "1e39", "1e-45", "99999999999999999999", "NaN", "null", "true",
        "[]", "{}", "[[]]", "\"\"", "\"\\ud800\"", "\"../x\"", new('[', 500),
    ];

    public static byte[] Do(byte[] file, Random random) => Harm(file, random, kinds: 12);

    /// <summary>Only what happens to the bytes of any file, for one that is not text.</summary>
    public static byte[] Bytes(byte[] file, Random random) => Harm(file, random, kinds: 6);

    private static byte[] Harm(byte[] file, Random random, int kinds)
    {
        var from = random.Next(file.Length);
        var to = Math.Min(file.Length, from + 1 + random.Next(24));
        return random.Next(kinds) switch
        {
            0 => file[..from],
            1 => [.. file[..from], (byte)(file[from] ^ (1 << random.Next(8))), .. file[(from + 1)..]],
            2 => [.. file[..from], .. new byte[file.Length - from]],
            3 => [.. file[..from], .. file[to..]],
            4 => [.. file[..to], .. file[from..]],
            5 => [.. file[..from], .. Noise(to - from, random), .. file[to..]],
            _ => Mistype(file, random),
        };
    }

    private static byte[] Noise(int length, Random random)
    {
        var noise = new byte[length];
        random.NextBytes(noise);
        return noise;
    }

    /// <summary>Changes one value and keeps the rest of the text, so that the damage gets past the parser.</summary>
    private static byte[] Mistype(byte[] file, Random random)
    {
        var text = Encoding.UTF8.GetString(file);
        var values = Value().Matches(text);
        var old = values[random.Next(values.Count)];
        var value = random.Next(4) switch
        {
            0 => values[random.Next(values.Count)].Value,
            1 => OddValues[random.Next(OddValues.Length)],
            _ => OddNumbers[random.Next(OddNumbers.Length)],
        };

        return Encoding.UTF8.GetBytes(text.Remove(old.Index, old.Length).Insert(old.Index, value));
    }

    [GeneratedRegex("""(?<=[:\[,]\s*)("[\w -]*"(?!:)|-?[\d.]+|true|false)""")]
    private static partial Regex Value();
}
