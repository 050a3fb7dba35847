/*
 * Runs the game on a virtual desk and judges it by its JSON records, its exit code and its printed
 * lines. The constructor starts a fresh game for each test, and disposing of the desk ends it and
 * deletes its data. Losing the focus makes the game write its records, so the tests hide the
 * window whenever they need current values, and must show it again before they click.
 */
namespace Trel.Window.Tests;

using System.Diagnostics;
using System.Text.Json.Nodes;

/// <summary>The shipped game, known only by what it leaves on the disk.</summary>
public sealed class ProgressTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan LongestGame = TimeSpan.FromMinutes(3);

    private readonly Desk desk = new();
    private readonly Child game;

    public ProgressTests()
    {
        game = desk.Start("Orin");
        desk.Use("Orin", 270, 480);
        // Listing the records throws while their folder is missing, so no test may start before it
        // exists.
        WaitUntil(() => Directory.Exists(Folder("Levels")));
    }

    [Fact]
    public void Level_1_is_won_by_clicks_and_the_progress_is_on_the_disk()
    {
        // Nothing is saved yet, so this first write supplies the coins to compare with.
        LookAway();
        var coinsBefore = Saved("Economy", "_amount", "Coins");

        // Each round ends by looking away, so the condition reads a record written after the
        // latest taps. That leaves the window hidden, hence the call to show it at the start of a
        // round.
        for (var played = Stopwatch.StartNew(); Saved("Levels", "_shownLevelIndex") == 1; LookAway())
        {
            Assert.True(played.Elapsed < LongestGame, $"Level 1 was not won.\n{string.Join('\n', game.Lines)}");
            desk.Show();
            TapAcrossTheBoard();
        }

        game.Signal("TERM");
        Assert.Equal(0, game.WaitForExit());
        Assert.Equal((2, 1), (Saved("Levels", "_shownLevelIndex"), Saved("Levels", "_levelIndex")));
        // A missing amount reads as null, and a comparison with null is false, so that fails too.
        Assert.True(Saved("Economy", "_amount", "Coins") > coinsBefore);
        Assert.DoesNotContain(game.Lines, line => line.Contains("Exception", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("focus loss")]
    [InlineData("close")]
    [InlineData("SIGTERM")]
    [InlineData("destroyed window")]
    [InlineData("cut connection")]
    public void The_records_are_written_on(string occasion)
    {
        // With no records beforehand, those found later must come from the occasion.
        Assert.Empty(Records("Levels").Concat(Records("Economy")));

        switch (occasion)
        {
            case "focus loss": LookAway(); break;
            case "close": desk.Close(); break;
            case "destroyed window": desk.DestroyWindow(); break;
            case "cut connection": desk.CutConnection(); break;
            default: game.Signal("TERM"); break;
        }

        // After a focus loss the game runs on, and the records have been awaited already.
        // Otherwise its exit shows that it has finished writing.
        if (occasion != "focus loss")
            Assert.True(game.WaitForExit() == 0, string.Join('\n', game.Lines));
        Assert.Equal(1, Saved("Levels", "_shownLevelIndex"));
        Assert.Single(Records("Economy", "Coins"));
    }

    public void Dispose() => desk.Dispose();

    private static void WaitUntil(Func<bool> condition)
    {
        // The condition is tried before the time limit, so one that already holds passes without a
        // sleep.
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(20))
            Assert.True(waited.Elapsed < Patience, "The game did not write what was awaited.");
    }

    /// <summary>Taps where the holders gather under the chain, which is well above the win screen's button.</summary>
    private void TapAcrossTheBoard()
    {
        for (var tap = 0; tap < 8; tap++)
        {
            // Four columns, 180 to 900, in two rows, 1300 and then 1100: tap 5 lands at (420,
            // 1100).
            desk.Click(new Vector2(180 + 240 * (tap % 4), 1300 - 200 * (tap / 4)));
            Thread.Sleep(250);
        }
    }

    /// <summary>Takes the focus away, and waits for the level's and the coins' records to be written afresh.</summary>
    private void LookAway()
    {
        // With the old files gone, a record's presence proves a new write. On the first call there
        // may be none to delete.
        foreach (var record in Awaited())
            File.Delete(record);
        desk.Hide();
        WaitUntil(() => Awaited().Length == 2);

        // Lists the folders anew at each call, so the wait sees files as they appear.
        string[] Awaited() => [.. Records("Levels"), .. Records("Economy", "Coins")];
    }

    private string Folder(string family) => Path.Combine(desk.Data.FullName, "Trel/Orin", family);

    private string[] Records(string family, string name = "*") => Directory.GetFiles(Folder(family), $"{name}.json");

    /// <summary>
    /// Fails unless exactly one record matches. A field that the record lacks gives null.
    /// </summary>
    private int? Saved(string family, string field, string name = "*") =>
        (int?)JsonNode.Parse(File.ReadAllText(Assert.Single(Records(family, name))))?[field];
}
