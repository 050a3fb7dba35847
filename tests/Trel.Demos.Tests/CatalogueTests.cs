namespace Trel.Demos.Tests;

public sealed class CatalogueTests
{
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
}
