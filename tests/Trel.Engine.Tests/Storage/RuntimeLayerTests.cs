namespace Trel.Engine.Tests;

/// <summary>
/// The disk asks the runtime's own native layer what kind of file a path holds. A runtime that renamed what it asks for
/// must cost the file, named, and never the game.
/// </summary>
public sealed class RuntimeLayerTests
{
    [Fact]
    public void A_runtime_that_renamed_what_the_disk_asks_costs_the_record_named_and_not_the_game()
    {
        var root = Directory.CreateTempSubdirectory();
        var export = DiskFile.StatExport;
        try
        {
            using var game = new HeadlessHost(platform: new Platform { Files = new DiskFileSystem { Root = root.FullName } });
            var file = Path.Combine(Files.DataFolder, "Purse.json");
            Assert.True(Files.Save(file, new FilesTests.Purse { coins = 4 }));
            Assert.Equal(4, Files.Load<FilesTests.Purse>(file)?.coins);

            DiskFile.StatExport = "SystemNative_StatRenamed";
            var read = Files.Load<FilesTests.Purse>(file);
            DiskFile.StatExport = export;

            Assert.Null(read);
            var error = Assert.Single(game.Errors);
            Assert.StartsWith($"Could not read {file}: ", error);
            Assert.Contains("SystemNative_StatRenamed", error);
            Assert.Equal(4, Files.Load<FilesTests.Purse>(file + ".corrupt")?.coins);
        }
        finally
        {
            DiskFile.StatExport = export;
            root.Delete(recursive: true);
        }
    }
}
