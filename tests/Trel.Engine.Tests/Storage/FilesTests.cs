namespace Trel.Engine.Tests;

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

    public sealed class Purse
    {
        public int coins;
    }
}
