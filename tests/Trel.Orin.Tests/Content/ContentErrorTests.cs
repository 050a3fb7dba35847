/*
 * Checks that mistakes in the content files stop the app from being created, with a message that
 * starts with the file's path and goes on to the field or the reason. The tests take the small
 * content of `TestContent`, spoil one thing in it and compare the start of the `ContentException`
 * message. Most spoil text in memory and pass it to `OrinApp.Create`; the test of unreadable files
 * writes a real folder to disk and reads it with `ContentFolder.At`.
 */
namespace Trel.Orin.Tests;

using System.Diagnostics;
using System.Text;
using Trel.GameLevels;
using Trel.Orin.Content;

public sealed class ContentErrorTests
{
    private const string Level = TestContent.LevelFile;

    [Fact]
    public void The_shipped_content_loads() => Assert.Null(Record.Exception(() => OrinApp.Create()));

    [Fact]
    public void A_lock_that_leaves_out_a_number_takes_the_one_a_new_goal_of_its_kind_has()
    {
        using var game = TestGame.Start(Levels.OneStage("""{ "kind": "switching" }, { "kind": "increasing" }, {}"""));

        // The lock without a kind is expected to be a normal one. These are new objects, so the
        // comparison relies on locks being equal by their values.
        StageLockData[] defaults = [new SwitchingTargetLockData(), new IncreasingGoalLockData(), new NormalLockData()];
        Assert.Equal(defaults, game.Manager.Level.stages[0].locks);
    }

    /// <summary>
    /// Each row swaps `right` for `wrong` in the text of one file, so `right` must match the
    /// spacing that `Levels` and `TestContent` write; if it is not found, the content stays valid
    /// and nothing is thrown. The rows for the peg and locked stages show that a layout is checked
    /// even when the level is played on another one.
    /// </summary>
    [Theory]
    [InlineData(Level, "\"open\"", "\"opne\"", "stages[0].layout: \"opne\" is not one of")]
    [InlineData(Level, "\"open\"", "\"\\ud800\"", "stages[0].layout: \"\\ud800\" is not text")]
    [InlineData(Level, "\"fives\"", "5", "holders: 5 is not one of: fives")]
    [InlineData(Level, "\"red\"", "\"mauve\"", "stages[0].locks[0].colour: \"mauve\" is not one of")]
    [InlineData(Level, "\"lockRig\"", "\"lockRigg\"", "stages[0].lockRigg: there is no such field")]
    [InlineData(Level, "\"moves\": 50,", "", "moves: it is missing")]
    [InlineData(Level, "50", "0", "moves: it must be a whole number")]
    [InlineData(Level, "999", "1.5", "stages[0].locks[0].amount: it must be a whole number")]
    [InlineData(Level, "\"colours\": 4", "\"colours\": 40", "colours: it must be a whole number")]
    [InlineData(Level, "{ \"amount\": 999, \"colour\": \"red\" }", "", "stages[0].locks: it must list at least 1")]
    [InlineData(Level, "\"colour\": \"red\" }", "\"kind\": \"switching\", \"colours\": 1 }", "stages[0].locks[0].colours: it")]
    [InlineData(Level, "\"colour\": \"red\" }", "\"kind\": \"switching\", \"interval\": 0 }", "stages[0].locks[0].interval: it")]
    [InlineData(Level, "\"colour\": \"red\" }", "\"kind\": \"increasing\", \"increase\": 0 }", "stages[0].locks[0].increase: it")]
    [InlineData(Level, "\"colour\": \"red\" }", "\"kind\": \"switching\", \"colour\": \"red\" }", "stages[0].locks[0].colour: there")]
    [InlineData(Level, "]", "", "it is not valid JSON")]
    [InlineData(Level, "\"amount\"", "\"amount\": 3, \"amount\"", "it is not valid JSON. \"amount\" is given twice")]
    [InlineData("stages/peg.json", "\"peg\"", "\"pig\"", "obstacles[0].kind: \"pig\" is not one of")]
    [InlineData("stages/peg.json", "[0, 1]", "[40, 1]", "obstacles[0].at[0]: it must be a number")]
    [InlineData("stages/locked.json", "\"amount\": 3", "\"amount\": 0", "holders[0].lock.amount: it must be a whole number")]
    [InlineData("tuning/holders.json", "5", "50", "fives[0].slots: it must be a whole number")]
    [InlineData("tuning/gameplay.json", "\"blastForce\"", "\"blast\"", "blastForce: it is missing")]
    [InlineData("tuning/progression.json", "\"restartOnLevel\": 0", "\"restartOnLevel\": 1", "restartOnLevel: it must be")]
    public void A_mistake_is_reported_with_its_file_and_its_field(string file, string right, string wrong, string report)
    {
        var content = TestContent.With(Levels.OneStage());
        // `Replace` changes every occurrence, so a short text such as "]" or "5" must be chosen
        // with the whole file in mind.
        var mistaken = content.With(file, Encoding.UTF8.GetString(content.Files[file]).Replace(right, wrong));

        var error = Assert.Throws<ContentException>(() => OrinApp.Create(mistaken));

        // Only the start is compared, which is why some reports in the rows stop in the middle of
        // a sentence.
        Assert.StartsWith($"{file}: {report}", error.Message);
    }

    [Theory]
    [InlineData("folder", "It is a folder.")]
    [InlineData("pipe", "It is not an ordinary file.")]
    [InlineData("endless", "It is not an ordinary file.")]
    [InlineData("large", "It is larger than 1024 KiB")]
    public async Task What_is_not_an_ordinary_small_file_is_refused_by_name_at_once(string hostile, string report)
    {
        var root = Directory.CreateTempSubdirectory();
        try
        {
            // The rest of the content is written out intact, so that the level file is the only
            // thing to complain about.
            foreach (var (path, bytes) in TestContent.With(Levels.OneStage()).Files)
            {
                Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(root.FullName, path))!);
                File.WriteAllBytes(Path.Combine(root.FullName, path), bytes);
            }

            var level = Path.Combine(root.FullName, Level);
            // The good file has to go first, since the folder, pipe or link is made under the same
            // name.
            File.Delete(level);
            if (hostile == "folder")
                Directory.CreateDirectory(level);
            else if (hostile == "pipe")
                Process.Start("mkfifo", [level]).WaitForExit();
            else if (hostile == "endless")
                File.CreateSymbolicLink(level, "/dev/zero");
            else
                File.WriteAllBytes(level, new byte[ContentFolder.LargestFile + 1]);

            // A read that blocks or does not end would hang the test run. After 5 seconds the wait
            // throws a `TimeoutException` instead, which is not the expected type and so fails the
            // test.
            var reading = Task.Run(() => ContentFolder.At(root.FullName)).WaitAsync(TimeSpan.FromSeconds(5));

            var error = await Assert.ThrowsAsync<ContentException>(() => reading);
            Assert.StartsWith($"{Level}: it cannot be read. {report}", error.Message);
        }
        finally
        {
            root.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Numbers must start at 1, have no gaps and share one width. In the last but one row 1000 also
    /// leaves a gap after 003, but its width is what gets reported.
    /// </summary>
    [Theory]
    [InlineData("001 002 004", "levels/003.json: the file is missing")]
    [InlineData("2 3", "levels/1.json: the file is missing")]
    [InlineData("01 02 2", "levels/2.json: the other levels' numbers have 2 digits")]
    [InlineData("001 002 0002 003", "levels/0002.json: the other levels' numbers have 3 digits")]
    [InlineData("001 002 003 1000", "levels/1000.json: the other levels' numbers have 3 digits")]
    [InlineData("000 001 002", "levels/000.json: the levels are numbered from 1")]
    public void A_level_missing_from_the_numbers_is_refused_by_its_name(string names, string report)
    {
        var content = TestContent.With(Levels.OneStage());
        // The numbered copies join `levels/test.json`, whose name is not a number and is not
        // reported in any row.
        foreach (var name in names.Split(' '))
            content = content.With($"levels/{name}.json", content.Files[Level]);

        Assert.StartsWith(report, Assert.Throws<ContentException>(() => OrinApp.Create(content)).Message);
    }
}
