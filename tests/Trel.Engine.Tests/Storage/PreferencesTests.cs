/*
 * Exercises the static Preferences inside headless games whose files live in memory. Each call to
 * Start opens a new game on the same disk, so a second game reads what the first one wrote. The
 * disk itself is new for each test, because xUnit builds an instance per test.
 */
namespace Trel.Engine.Tests;

public sealed class PreferencesTests
{
    private const string Path = "/memory/Game/" + Preferences.FileName;

    private readonly MemoryFileSystem disk = new();

    [Fact]
    public void Changes_outlast_a_game_that_never_got_to_quit()
    {
        using (Start())
        {
            Preferences.SetText("name", "Zoë \"Z\"");
            Preferences.SetText("level", "three");
            // Setting a number under a name that held text replaces the text: the next game gets 3
            // from GetInt but the fallback from GetText.
            Preferences.SetInt("level", 3);
            Preferences.SetInt("gone", 1);
            Preferences.Delete("gone");
        }

        using (Start())
        {
            Assert.Equal(("Zoë \"Z\"", 3), (Preferences.GetText("name"), Preferences.GetInt("level")));
            Assert.Equal(("none", 5), (Preferences.GetText("level", "none"), Preferences.GetInt("gone", 5)));
            Preferences.DeleteAll();
        }

        using var game = Start();
        Assert.False(Preferences.Has("name") || Preferences.Has("level"));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_damaged_file_is_set_aside_with_one_error()
    {
        // The level is text where an integer belongs, so the file is renamed to .corrupt and
        // SetInt writes a new one at Path.
        disk[Path] = """{"integers":{"level":"3"}}""";
        using var game = Start();

        Preferences.SetInt("level", Preferences.GetInt("level") + 1);

        Assert.Equal([Path, Path + ".corrupt"], disk.Paths);
        Assert.Contains(Preferences.FileName, Assert.Single(game.Errors));
    }

    [Fact]
    public void A_value_that_could_not_be_written_holds_and_is_written_at_quit()
    {
        disk.FailWrites = _ => true;
        using var game = Start();
        // Clearing the log first means that the one error counted below comes from the failed
        // SetInt.
        game.ClearLog();

        Preferences.SetInt("level", 4);
        Assert.Equal((4, 1), (Preferences.GetInt("level"), game.Errors.Count()));

        disk.FailWrites = null;
        game.Runtime.Quit();
        Assert.Contains("\"level\":4", disk[Path]);
    }

    private HeadlessHost Start() => new(platform: new Platform { Files = disk });
}
