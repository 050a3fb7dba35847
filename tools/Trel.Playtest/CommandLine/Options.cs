/*
 * Turns a command's arguments into typed values by searching one list and removing what each read
 * finds. A command makes all its reads first and calls RefuseTheRest last, since an option not yet
 * read would count as a stray. Bad input ends in a UsageException.
 */
namespace Trel.Playtest;

/// <summary>The command line cannot be followed.</summary>
public sealed class UsageException(string message) : Exception(message);

/// <summary>A command's options. Each read takes its option away, so that whatever is left over is a mistake.</summary>
public sealed class Options(IEnumerable<string> arguments)
{
    private readonly List<string> unread = [.. arguments];

    public bool Flag(string name) => unread.Remove(name);

    public string? Text(string name)
    {
        var index = unread.IndexOf(name);
        if (index < 0)
            return null;

        var value = unread.ElementAtOrDefault(index + 1) ?? throw new UsageException($"{name} needs a value.");
        // Just the first use is removed, so a repeated option stays behind for RefuseTheRest.
        unread.RemoveRange(index, 2);
        return value;
    }

    public int? Number(string name, int min = 0) => Text(name) is { } text ? Parse(name, text, min, int.MaxValue) : null;

    /// <summary>Numbers from 1 to <paramref name="max"/>, written like "3", "1-10" or "1-10,15,20".</summary>
    public int[]? Numbers(string name, int max) =>
        Text(name)?.Split(',').SelectMany(span => Span(name, span.Split('-', 2), max)).Distinct().Order().ToArray();

    public void RefuseTheRest()
    {
        if (unread is [var stray, ..])
            throw new UsageException($"{stray} is not an option here.");
    }

    private static IEnumerable<int> Span(string name, string[] ends, int max)
    {
        // A single number splits into one part, so both ends are the same: "3" gives Range(3, 1).
        // "5-8" gives Range(5, 4), and "8-5" is refused because the second end must be at least
        // the first.
        var first = Parse(name, ends[0], 1, max);
        return Enumerable.Range(first, Parse(name, ends[^1], first, max) - first + 1);
    }

    private static int Parse(string name, string text, int min, int max) =>
        int.TryParse(text, out var number) && number >= min && number <= max
            ? number
            : throw new UsageException($"{name}: \"{text}\" is not a whole number from {min} to {max}.");
}
