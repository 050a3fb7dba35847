/*
 * Checks that saved records survive failed writes, damage, a kill and strange things at their
 * paths. Most tests use a disk in memory whose FailReads and FailWrites decide by path what fails;
 * the others use a temporary folder on the real disk. Files is static and works for the host that
 * is running, so a test that needs another host disposes of the first one. A new host over the
 * same disk stands for the next start of the game.
 */
namespace Trel.Engine.Tests;

using System.Diagnostics;

public sealed class FilesTests : IDisposable
{
    private readonly MemoryFileSystem disk = new();
    private readonly HeadlessHost game;
    private readonly string path;

    public FilesTests()
    {
        game = new HeadlessHost(platform: new Platform { Files = disk });
        // The data folder is asked for only now, as it belongs to the host made just above.
        path = Files.DataFolder + "/Economy/Purse.json";
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_write_that_fails_half_way_leaves_the_old_file_and_does_not_hinder_the_next()
    {
        Files.Save(path, new Purse { coins = 1 });
        // Matching by the start of the path also fails writes to names built on it, such as the
        // temporary file beside the record.
        disk.FailWrites = file => file.StartsWith(path, StringComparison.Ordinal);

        Assert.False(Files.Save(path, new Purse { coins = 2 }));
        Assert.Contains(path, Assert.Single(game.Errors));
        Assert.Equal(1, Files.Load<Purse>(path)?.coins);

        disk.FailWrites = null;
        Assert.True(Files.Save(path, new Purse { coins = 3 }));
        // Only one path may be left, so the failed save must not leave a temporary file behind.
        Assert.Equal("""{"coins":3}""", disk[Assert.Single(disk.Paths)]);
    }

    [Fact]
    public void Each_damaged_file_is_set_aside_under_a_name_of_its_own_with_one_error()
    {
        // The first text cannot be parsed. The second can, but is turned down by the check passed
        // to Load; both have to end the same way.
        string[] damaged = ["{", """{"coins":-1}"""];
        foreach (var text in damaged)
        {
            disk[path] = text;
            Assert.Null(Files.Load<Purse>(path, purse => purse.coins >= 0));
        }

        // With both files set aside nothing is left at the path. That is an ordinary null, so the
        // log still holds two errors and not three.
        Assert.Null(Files.Load<Purse>(path));
        Assert.Equal([path + ".corrupt", path + ".corrupt.2"], disk.Paths);
        Assert.Equal(damaged, disk.Paths.Select(file => disk[file]));
        Assert.Equal([true, true], game.Errors.Select(line => line.Contains(path)));
    }

    [Fact]
    public void A_file_that_could_be_neither_read_nor_set_aside_is_never_written_over()
    {
        disk[path] = """{"coins":900}""";
        // Moving a file aside counts as a write, so failing both leaves the unread record in its
        // place. The next save has to set it aside before it writes, or the 900 coins would be
        // lost.
        disk.FailReads = disk.FailWrites = _ => true;
        Assert.Null(Files.Load<Purse>(path));
        disk.FailReads = disk.FailWrites = null;

        Files.Save(path, new Purse());

        Assert.Equal("""{"coins":900}""", disk[path + ".corrupt"]);
        Assert.Equal(0, Files.Load<Purse>(path)?.coins);
    }

    [Fact]
    public void On_the_real_disk_records_are_replaced_and_set_aside_and_a_blocked_folder_is_only_logged()
    {
        game.Dispose();
        var root = Directory.CreateTempSubdirectory();
        try
        {
            using var real = new HeadlessHost(platform: new Platform { Files = new DiskFileSystem { Root = root.FullName } });
            var file = Path.Combine(Files.DataFolder, "Purse.json");
            // Must neither stop the saves nor remain: the list of files further down has no room
            // for it.
            File.WriteAllText(file + ".tmp", "what a killed write left behind");
            File.WriteAllBytes(file, [0xFF, 0xFE]);

            Assert.Null(Files.Load<Purse>("Purse.json"));
            // The longer record goes first, so that any of its text left behind by the shorter one
            // would show in the comparison.
            Files.Save(file, new Purse { coins = 1000 });
            Files.Save(file, new Purse { coins = 2 });

            // The folder of this path is an ordinary file, so it cannot be made. This is the
            // second of the two errors counted below; the first came from the damaged record.
            Assert.False(Files.Save(file + "/Inside.json", new Purse()));
            Assert.Equal("""{"coins":2}""", File.ReadAllText(file));
            Assert.Equal([file, file + ".corrupt"], Directory.GetFiles(Files.DataFolder).Order());
            Assert.Equal(2, real.Errors.Count());
        }
        finally
        {
            root.Delete(recursive: true);
        }
    }

    [Fact]
    public void Records_saved_together_are_all_old_or_all_new_after_a_kill_at_any_step()
    {
        game.Dispose();
        // The number of writes that succeed before the kill. It grows by one each round, on a
        // fresh disk, until the save gets through. If the disk never asked FailWrites, the first
        // round would finish and leave it at 1, which the last check would catch.
        var steps = 0;
        for (var finished = false; !finished; steps++)
        {
            var disk = new MemoryFileSystem();
            using (new HeadlessHost(platform: new Platform { Files = disk }))
            {
                // Puts the old state in place while all writes still succeed.
                Files.SaveTogether(
                    ("Levels/Level.json", new Purse { coins = 1 }), ("Economy/Coins.json", new Purse { coins = 1 }));

                // Every step after the last one that the process lived to take fails, as nothing more reaches the disk.
                var left = steps;
                disk.FailWrites = _ => left-- <= 0;
                finished = Files.SaveTogether(
                    ("Levels/Level.json", new Purse { coins = 2 }), ("Economy/Coins.json", new Purse { coins = 2 }));
                // Lifted before the next host starts, as a restart finds a disk that works again.
                disk.FailWrites = null;
            }

            using var next = new HeadlessHost(platform: new Platform { Files = disk });
            var both = (Files.Load<Purse>("Levels/Level.json")?.coins, Files.Load<Purse>("Economy/Coins.json")?.coins);
            Assert.True(both is (1, 1) or (2, 2), $"Killed after {steps} steps, the records hold {both}.");
            // A save that reported success must have left the new records. After a failure either
            // pair will do, since a kill may come before or after the batch is complete on the
            // disk.
            Assert.Equal(finished ? (2, 2) : both, both);
            Assert.Empty(next.Errors);
            Assert.DoesNotContain(disk.Paths, path => path.EndsWith(Files.BatchName, StringComparison.Ordinal));
        }

        // The batch and each record are written and renamed, and the batch is removed.
        Assert.True(steps > 6, $"The save took only {steps} steps.");
    }

    [Fact]
    public void A_save_after_a_batch_that_could_not_finish_is_not_undone_by_it_at_the_next_start()
    {
        game.Dispose();
        var disk = new MemoryFileSystem();
        using (var first = new HeadlessHost(platform: new Platform { Files = disk }))
        {
            // Only paths with this name fail, so the batch itself is written and it is the coins
            // record that stays unfinished.
            disk.FailWrites = path => path.Contains("Coins.json", StringComparison.Ordinal);
            Assert.False(Files.SaveTogether(("Level.json", new Purse { coins = 2 }), ("Coins.json", new Purse { coins = 2 })));
            Assert.Contains("Coins.json", Assert.Single(first.Errors));
            // Reports false, and yet its 3 has to be what the next start reads. The unfinished
            // batch still holds 2 for this record, and the next start must take only the coins
            // from it.
            Assert.False(Files.Save("Level.json", new Purse { coins = 3 }));
            disk.FailWrites = null;
        }

        using var next = new HeadlessHost(platform: new Platform { Files = disk });
        Assert.Equal((3, 2), (Files.Load<Purse>("Level.json")?.coins, Files.Load<Purse>("Coins.json")?.coins));
        Assert.Empty(next.Errors);
    }

    /// <summary>
    /// The first two batches name a record outside the data folder, by a relative and by an
    /// absolute path. The third holds no records and the last is cut off.
    /// </summary>
    [Theory]
    [InlineData("""{"records":{"../Outside.json":"{\"coins\":5}"}}""")]
    [InlineData("""{"records":{"/tmp/Outside.json":"{\"coins\":5}"}}""")]
    [InlineData("""{"records":{}}""")]
    [InlineData("""{"records":{"Coins.json":""")]
    public void A_damaged_batch_is_set_aside_and_changes_nothing(string batch)
    {
        Files.Save("Coins.json", new Purse { coins = 1 });
        var folder = Files.DataFolder;
        game.Dispose();
        // Taken after the first host has gone and before the batch is laid down, so it is just
        // what the next start has to leave as it was.
        var before = disk.Paths.ToDictionary(path => path, path => disk[path]);
        disk[$"{folder}/{Files.BatchName}"] = batch;

        using var next = new HeadlessHost(platform: new Platform { Files = disk });

        Assert.Equal(1, Files.Load<Purse>("Coins.json")?.coins);
        Assert.Contains($"Could not read {folder}/{Files.BatchName}: ", Assert.Single(next.Errors));
        string[] expected = [.. before.Keys, $"{folder}/{Files.BatchName}.corrupt"];
        Assert.Equal(expected.Order(StringComparer.Ordinal), disk.Paths.Order(StringComparer.Ordinal));
        Assert.All(before, file => Assert.Equal(file.Value, disk[file.Key]));
    }

    [Theory]
    [InlineData("a folder")]
    [InlineData("a link to another file")]
    [InlineData("a link to nothing")]
    [InlineData("a named pipe")]
    public async Task Whatever_stands_at_the_temporary_path_is_taken_away_and_nothing_is_written_through_it(string hostile)
    {
        game.Dispose();
        var root = Directory.CreateTempSubdirectory();
        try
        {
            using var real = new HeadlessHost(platform: new Platform { Files = new DiskFileSystem { Root = root.FullName } });
            var file = Path.Combine(Files.DataFolder, "Purse.json");
            var other = Path.Combine(root.FullName, "Other.json");
            File.WriteAllText(other, "somebody else's");
            // The other file is the target when the case is a link to another file. Its text is
            // checked afterwards, as a write through the link would change it.
            Place(hostile, file + ".tmp", other);

            // Opening a pipe can block for ever when nobody is at its other end. The save runs on
            // another thread with a time limit, so that a hang becomes a failed test.
            var saved = await Task.Run(() => Files.Save(file, new Purse { coins = 3 })).WaitAsync(TimeSpan.FromSeconds(5));

            Assert.True(saved);
            Assert.Equal(3, Files.Load<Purse>(file)?.coins);
            Assert.Equal("somebody else's", File.ReadAllText(other));
            Assert.False(Path.Exists(file + ".tmp"));
            // A folder is the one case that is also logged. The save succeeds even then.
            if (hostile == "a folder")
                Assert.Contains($"{file}.tmp", Assert.Single(real.Errors));
            else
                Assert.Empty(real.Errors);
        }
        finally
        {
            root.Delete(recursive: true);
        }
    }

    [Theory]
    [InlineData("a named pipe")]
    [InlineData("a link to a device that never ends")]
    [InlineData("a link to nothing")]
    [InlineData("a folder")]
    [InlineData("a file of more than 1 MiB")]
    public async Task A_record_that_is_not_an_ordinary_small_file_is_set_aside_at_once(string hostile)
    {
        game.Dispose();
        var root = Directory.CreateTempSubdirectory();
        try
        {
            using var real = new HeadlessHost(platform: new Platform { Files = new DiskFileSystem { Root = root.FullName } });
            var (file, other) = (Path.Combine(Files.DataFolder, "Purse.json"), Path.Combine(Files.DataFolder, "Other.json"));
            Files.Save(other, new Purse { coins = 7 });
            Place(hostile, file);

            var read = await Task.Run(() => Files.Load<Purse>(file)).WaitAsync(TimeSpan.FromSeconds(5));

            Assert.Null(read);
            var error = Assert.Single(real.Errors);
            Assert.StartsWith($"Could not read {file}: ", error);
            Assert.Contains($"It was set aside as {file}.corrupt", error);
            Assert.DoesNotContain('\n', error);
            Assert.False(Path.Exists(file));
            // Whatever stood there is moved as it is, so a folder is still a folder under its new
            // name.
            Assert.True(File.Exists(file + ".corrupt") || Directory.Exists(file + ".corrupt"));
            // Setting one record aside must not touch its neighbour, and the freed path must take
            // a new record at once.
            Assert.Equal(7, Files.Load<Purse>(other)?.coins);
            Assert.True(Files.Save(file, new Purse { coins = 1 }));
            Assert.Equal(1, Files.Load<Purse>(file)?.coins);
        }
        finally
        {
            root.Delete(recursive: true);
        }
    }

    /// <summary>Puts something hostile where a file should be. A pipe is made by the system's own tool.</summary>
    internal static void Place(string hostile, string path, string? target = null)
    {
        switch (hostile)
        {
            case "a link to another file":
                File.CreateSymbolicLink(path, target ?? throw new ArgumentNullException(nameof(target)));
                break;
            case "a link to nothing":
                File.CreateSymbolicLink(path, path + ".gone");
                break;
            case "a named pipe":
                // Waits for the tool to end, so that the pipe is there before the test goes on.
                using (var maker = Process.Start("mkfifo", [path]))
                    maker.WaitForExit();
                break;
            case "a link to a device that never ends":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "a folder":
                Directory.CreateDirectory(path);
                break;
            default:
                // Valid JSON, padded with as many spaces as the largest record may have
                // characters. The 11 characters of the object itself take it over the limit, so
                // its size is all that is wrong with it.
                File.WriteAllText(path, $$"""{"coins":1{{new string(' ', Files.LargestRecord)}}}""");
                break;
        }
    }

    public sealed class Purse
    {
        /// <summary>
        /// The name goes into the JSON as it is written here, and the texts in the tests depend on
        /// that.
        /// </summary>
        public int coins;
    }
}
