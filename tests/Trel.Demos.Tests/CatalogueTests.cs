/*
 * Opens the catalogue's demos one by one and holds the README to the command that the list shows.
 */
namespace Trel.Demos.Tests;

public sealed class CatalogueTests
{
    /// <summary>
    /// Built from the catalogue, so a demo added there is tested without a change here.
    /// </summary>
    public static TheoryData<string> Names => [.. DemoApp.Catalogue.Select(demo => demo.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_scene_opens_with_a_hint_and_no_error_and_saves_apart_from_the_game(string name)
    {
        using var game = new DemoHost(name);
        game.Run(1);

        Assert.NotEmpty(game.TextOf("Hint"));
        Assert.StartsWith("Trel/Demos/", DemoApp.Find(name)?.DataFolder, StringComparison.Ordinal);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_list_tells_how_to_open_a_scene_as_the_readme_does()
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        // The tests run from a build folder below the README, so this climbs until it is found;
        // above the top folder Parent is null, and the search throws.
        while (!File.Exists(Path.Combine(root.FullName, "README.md")))
            root = root.Parent ?? throw new FileNotFoundException("There is no README.md above the tests.");

        var readme = File.ReadAllText(Path.Combine(root.FullName, "README.md"));
        Assert.Contains(DemoApp.OpenCommand.Replace("<name>", DemoApp.Catalogue.First().Name), readme);
    }
}
