namespace Trel.Playtest;

using System.Text.Json;
using Trel.Orin.Content;

/// <summary>A share of a soak: one running game that the rude player keeps at, over many attempts.</summary>
/// <param name="Levels">Those that it is sent to in turn. Between them it retries and moves on as any player does.</param>
/// <param name="Content">A folder to play in place of the shipped content.</param>
public sealed record Sitting(int Seed, int Number, double Seconds, int[] Levels, string? Content = null) : IJob<SittingReport>
{
    private const int LongestMinutes = 20;

    /// <summary>Even a short soak is shared out, among this many.</summary>
    private const int Fewest = 4;

    /// <summary>Shares out the time and the levels. The cores play no part, so a seed is the same soak on any number.</summary>
    public static Sitting[] Plan(int minutes, int seed, string? content = null)
    {
        // A broken file is reported once, here, and not by every worker in turn.
        Apps.For(content);
        var folder = Apps.ContentAt(content);
        var levels = Enumerable.Range(1, folder.PathsIn("levels").Count()).ToArray();
        new Random(seed).Shuffle(levels);
        int[] tutorials = [.. TutorialLevels(folder).Intersect(levels)];

        var count = Math.Max(Fewest, (minutes + LongestMinutes - 1) / LongestMinutes);
        var seconds = 60.0 * minutes / count;
        return [.. Enumerable.Range(0, count).Select(number => new Sitting(seed, number, seconds, Route(number), content))];

        // A save shows each tutorial once, so most sittings begin with one.
        int[] Route(int number)
        {
            var start = number * levels.Length / count;
            return [.. tutorials.Skip(number % (tutorials.Length + 1)).Take(1), .. levels[start..], .. levels[..start]];
        }
    }

    public SittingReport Run() => Run(diary: null);

    /// <param name="diary">Is told each thing that the player does.</param>
    public SittingReport Run(TextWriter? diary)
    {
        using var rig = new SoakRig(Apps.For(Content), unchecked(Seed * 1009 + Number), Levels, new Tally(diary));
        return rig.Play(Seconds);
    }

    public SittingReport Failed(string reason) => new(0, 0, 0, [], [], new Failure(0, Levels[0], "the process", reason));

    private static IEnumerable<int> TutorialLevels(ContentFolder folder) =>
        JsonElement.Parse(folder.Files["tuning/progression.json"])
            .GetProperty("tutorials").EnumerateObject().Select(static tutorial => tutorial.Value.GetInt32());
}
