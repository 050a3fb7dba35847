/*
 * Checks that the player's records survive restarts, damage and failing writes without harming one
 * another. Player plays a sitting that changes every record, and Visit loads them and writes them
 * back; the tests compare the files before and after. AssertSetAside carries the damage tests, and
 * a second, undisturbed player often supplies the expected files.
 */
namespace Trel.Framework.Tests;

using System.Globalization;
using Trel.Engine;

public sealed class SaveTests
{
    /// <summary>
    /// Each entry turns a healthy text into a damaged one. The wrong type cuts after the last key's
    /// colon and puts a list there, so {"_currency":1,"_amount":12365} becomes
    /// {"_currency":1,"_amount":[1]}.
    /// </summary>
    private static readonly Dictionary<string, Func<string, string>> Damages = new()
    {
        ["empty"] = _ => "",
        ["cut short"] = text => text[..^3],
        ["zero-filled"] = text => new string('\0', text.Length),
        ["null"] = _ => "null",
        ["a list"] = text => $"[{text}]",
        ["no keys"] = _ => "{}",
        ["wrong type"] = text => text[..(text.LastIndexOf("\":", StringComparison.Ordinal) + 2)] + "[1]}",
    };

    public static TheoryData<string> Records => [.. Player.Records];

    /// <summary>
    /// Pairs each of the seven records with each of the seven damages, 49 cases. Only the names are
    /// passed, and the test looks the function up.
    /// </summary>
    public static IEnumerable<object[]> EveryDamage =>
        from record in Player.Records from damage in Damages.Keys select new object[] { record, damage };

    [Theory]
    [InlineData("en-GB")]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    public void Records_survive_a_restart_byte_for_byte(string culture)
    {
        using var _ = new CultureScope(culture);
        var player = new Player();
        // 1,234,567 ticks are 0.1234567 seconds, which gives the refill date a digit in all seven
        // decimal places. A format that rounds the time would be noticed.
        player.Mode.Time.UtcNow = player.Mode.Time.UtcNow.AddTicks(1_234_567);
        player.Play();

        var saved = player.Files();
        // Only the token's shape is checked here; the comparison below takes its text from the
        // saved file itself.
        Assert.Matches("""^\{"_userToken":"[A-Za-z0-9]{15}_202611"\}$""", saved[Player.Token]);
        Assert.Equal(new Dictionary<string, string>
        {
            [Player.Levels] = """{"_levelIndex":2,"_highestLevelIndex":1,"_shownLevelIndex":3,"_timesLostInLevel":4}""",
            [Player.Coins] = """{"_currency":1,"_amount":12365}""",
            ["Economy/Lives.json"] = """{"_currency":2,"_amount":1}""",
            [Player.Refill] = """{"_resetDate":"2026-01-01T16:00:00.1234567Z"}""",
            [Player.Haptics] = """{"IsEnabled":true}""",
            [Player.Sound] = """{"musicON":true,"sfxON":true}""",
            [Player.Tutorial] = """{"WasCompleted":true}""",
            [Player.Token] = saved[Player.Token],
        }, saved);

        Assert.Empty(player.Visit());
        Assert.Equal(saved, player.Files());

        // The Thai culture counts years in the Buddhist calendar, 543 ahead, so a date read or
        // written by the current culture would no longer match.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("th-TH");
        Assert.Empty(player.Visit());
        Assert.Equal(saved, player.Files());
    }

    [Theory]
    [MemberData(nameof(EveryDamage))]
    public void A_damaged_record_is_set_aside_and_costs_no_other(string record, string damage) =>
        AssertSetAside(record, Damages[damage]);

    /// <summary>
    /// These texts are valid JSON but must still be refused: the Lives currency in the coins file,
    /// a misspelt or missing key, negative or far too large levels, and an amount of 2147483648,
    /// one more than an int can hold.
    /// </summary>
    [Theory]
    [InlineData(Player.Coins, """{"_currency":2,"_amount":7}""")]
    [InlineData(Player.Coins, """{"_currency":1,"_amounu":7}""")]
    [InlineData(Player.Coins, """{"_currency":1,"_amount":2147483648}""")]
    [InlineData(Player.Coins, """{"_currency":1,"_amount":-5}""")]
    [InlineData(Player.Levels, """{"_levelIndex":-5,"_highestLevelIndex":1,"_shownLevelIndex":3}""")]
    [InlineData(Player.Levels, """{"_levelIndex":5000,"_highestLevelIndex":1,"_shownLevelIndex":3}""")]
    [InlineData(Player.Levels, """{"_levelIndex":2,"_highestLevelIndex":-7,"_shownLevelIndex":3}""")]
    [InlineData(Player.Levels, """{"_levelIndex":2,"_highestLevelIndex":1,"_shownLevelIndex":0}""")]
    [InlineData(Player.Levels, """{"_levelIndex":2,"_highestLevelIndex":1,"_shownLevelIndex":2147483647}""")]
    [InlineData(Player.Levels, """{"_highestLevelIndex":1,"_shownLevelIndex":3}""")]
    [InlineData(Player.Refill, """{"_resetDate":"9999-12-31T23:59:59Z"}""")]
    [InlineData(Player.Token, """{"_userToken":""}""")]
    public void A_record_that_parses_but_makes_no_sense_is_damaged_too(string record, string text) =>
        AssertSetAside(record, _ => text);

    [Theory]
    [MemberData(nameof(Records))]
    public void A_failing_write_keeps_the_old_file_and_costs_no_other(string record)
    {
        // A tutorial is written only when it completes, and the token only when there is none.
        const string Unfinished = """{"WasCompleted":false}""";
        // Both players go through the same steps, but only the first meets the failing write, so
        // the second shows what the other records should hold.
        var (player, luckier) = (new Player(), new Player());
        foreach (var each in new[] { player, luckier })
        {
            each[Player.Tutorial] = Unfinished;
            // A visit writes the token, after which playing would not write it again. Skipping the
            // visit for that record makes the failing write happen during the sitting.
            if (record != Player.Token)
                each.Visit();
        }

        var before = player.Files().GetValueOrDefault(record);
        player.Mode.Disk.FailWrites = path => path.Contains(record);
        var log = player.Play();
        luckier.Play();

        // If there was no file before, both sides are null, so the check also covers a failed
        // first write that must leave nothing behind.
        Assert.Equal(before, player.Files().GetValueOrDefault(record));
        Assert.Equal(Without(luckier.Files(), record), Without(player.Files(), record));
        Assert.Contains(record, Assert.Single(log, line => line.Level == LogLevel.Error).Text);
        Assert.DoesNotContain(log, line => line.Text.StartsWith("Saved", StringComparison.Ordinal) && line.Text.Contains(record));
    }

    [Fact]
    public void The_game_plays_on_a_disk_that_takes_nothing()
    {
        var player = new Player();
        player.Mode.Disk.FailWrites = _ => true;

        var errors = player.Play().Where(line => line.Level == LogLevel.Error).Select(line => line.Text).ToList();

        // The first check allows further errors as long as they begin with "Could not"; the loop
        // then demands a write error for each record by its full path.
        Assert.All(errors, error => Assert.StartsWith("Could not", error));
        foreach (var record in Player.Records)
            Assert.Contains(errors, error => error.StartsWith($"Could not write {Full(record)}:", StringComparison.Ordinal));
        Assert.Empty(player.Files());
    }

    [Fact]
    public void No_random_damage_keeps_the_game_from_starting()
    {
        const string Noise = "0123456789-+.eE\"{}[],: \0tfnZT\\é";
        var healthy = new Player();
        healthy.Play();
        // The fixed seed repeats the same damage on every run, so a failure can be reproduced.
        var random = new Random(1);

        for (var round = 0; round < 1000; round++)
        {
            var player = new Player(isDevelopmentBuild: false);
            foreach (var (record, text) in healthy.Files())
            {
                var at = random.Next(text.Length);
                // Inserts zero to two noise characters at a position and drops zero or one from
                // there. Since at is below the length, at + 1 is still a valid start for the rest.
                // A text may come out unchanged or still readable.
                player[record] = text[..at] + random.GetString(Noise, random.Next(3)) + text[(at + random.Next(2))..];
            }

            // An empty list passes, as harmless damage need not be reported. The second visit must
            // be silent, because a refused record has been replaced by a readable one.
            Assert.All(player.Visit(), error => Assert.Contains("It was set aside", error));
            Assert.Empty(player.Visit());
        }
    }

    /// <summary>
    /// Damages one record of a played game, visits it once and checks three things: the damaged
    /// text is kept aside, the record falls back to its default, and the other files are unchanged.
    /// </summary>
    private static void AssertSetAside(string record, Func<string, string> damage)
    {
        var player = new Player(isDevelopmentBuild: false);
        player.Play();
        var healthy = player.Files();
        var damaged = player[record] = damage(player[record]);
        // The usual name for a set-aside file is already taken, so the damaged text has to go to
        // .corrupt.2 and leave the earlier one alone.
        player[record + ".corrupt"] = "an earlier one";

        // A newcomer on the same day shows what each record's default is.
        var newcomer = new Player();
        newcomer.Mode.Time.UtcNow = player.Mode.Time.UtcNow;
        newcomer.Visit();

        Assert.Contains(record, Assert.Single(player.Visit()));
        Assert.Equal(("an earlier one", damaged), (player[record + ".corrupt"], player[record + ".corrupt.2"]));
        // A record that a newcomer has no file for, such as the tutorial, must be absent here too,
        // as both lookups then give null.
        Assert.Equal(newcomer.Files().GetValueOrDefault(record), player.Files().GetValueOrDefault(record));
        Assert.Equal(Without(healthy, record), Without(player.Files(), record));
    }

    private static string Full(string record) => TestMode.DataFolder + record;

    /// <summary>
    /// Matching by prefix also drops the set-aside copies, such as Economy/Coins.json.corrupt.2,
    /// which the healthy files do not have.
    /// </summary>
    private static Dictionary<string, string> Without(Dictionary<string, string> files, string record) =>
        files.Where(file => !file.Key.StartsWith(record, StringComparison.Ordinal)).ToDictionary();
}
