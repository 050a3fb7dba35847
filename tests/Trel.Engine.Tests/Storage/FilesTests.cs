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
        path = Files.DataFolder + "/Economy/Purse.json";
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_write_that_fails_half_way_leaves_the_old_file_and_does_not_hinder_the_next()
    {
        Files.Save(path, new Purse { coins = 1 });
        disk.FailWrites = file => file.StartsWith(path, StringComparison.Ordinal);

        Assert.False(Files.Save(path, new Purse { coins = 2 }));
        Assert.Contains(path, Assert.Single(game.Errors));
        Assert.Equal(1, Files.Load<Purse>(path)?.coins);

        disk.FailWrites = null;
        Assert.True(Files.Save(path, new Purse { coins = 3 }));
        Assert.Equal("""{"coins":3}""", disk[Assert.Single(disk.Paths)]);
    }

    [Fact]
    public void Each_damaged_file_is_set_aside_under_a_name_of_its_own_with_one_error()
    {
        string[] damaged = ["{", """{"coins":-1}"""];
        foreach (var text in damaged)
        {
            disk[path] = text;
            Assert.Null(Files.Load<Purse>(path, purse => purse.coins >= 0));
        }

        Assert.Null(Files.Load<Purse>(path));
        Assert.Equal([path + ".corrupt", path + ".corrupt.2"], disk.Paths);
        Assert.Equal(damaged, disk.Paths.Select(file => disk[file]));
        Assert.Equal([true, true], game.Errors.Select(line => line.Contains(path)));
    }

    [Fact]
    public void A_file_that_could_be_neither_read_nor_set_aside_is_never_written_over()
    {
        disk[path] = """{"coins":900}""";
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
            File.WriteAllText(file + ".tmp", "what a killed write left behind");
            File.WriteAllBytes(file, [0xFF, 0xFE]);

            Assert.Null(Files.Load<Purse>("Purse.json"));
            Files.Save(file, new Purse { coins = 1000 });
            Files.Save(file, new Purse { coins = 2 });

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

    [Theory]
    [InlineData("a named pipe")]
    [InlineData("a link to a device that never ends")]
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
            Assert.Contains($"Could not read {file}: ", Assert.Single(real.Errors));
            Assert.False(File.Exists(file) || Directory.Exists(file));
            Assert.True(File.Exists(file + ".corrupt") || Directory.Exists(file + ".corrupt"));
            Assert.Equal(7, Files.Load<Purse>(other)?.coins);
            Assert.True(Files.Save(file, new Purse { coins = 1 }));
            Assert.Equal(1, Files.Load<Purse>(file)?.coins);
        }
        finally
        {
            root.Delete(recursive: true);
        }
    }

    /// <summary>Puts something hostile where a record should be. A pipe is made by the system's own tool.</summary>
    internal static void Place(string hostile, string path)
    {
        switch (hostile)
        {
            case "a named pipe":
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
                File.WriteAllText(path, $$"""{"coins":1{{new string(' ', Files.LargestRecord)}}}""");
                break;
        }
    }

    public sealed class Purse
    {
        public int coins;
    }
}
