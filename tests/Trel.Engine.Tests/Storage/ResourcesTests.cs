/*
 * Registers a resource recipe with a headless game and counts how often it runs: not at start,
 * once at the first request, and not again when the same path is asked for as another type.
 */
namespace Trel.Engine.Tests;

public sealed class ResourcesTests
{
    [Fact]
    public void A_resource_is_built_once_when_first_asked_for_and_answers_as_its_node_or_component()
    {
        var builds = 0;
        using var game = new HeadlessHost(new App
        {
            Title = "Resources",
            Scenes = [new SceneRecipe("Empty", () => { })],
            Resources = { ["Sounds/Horn"] = () => Template.Of(() => new Node($"Horn {++builds}").Add<AudioSource>()) },
        });
        Assert.Equal(0, builds);

        Assert.Same(Resources.Require<Node>("Sounds/Horn"), Resources.Require<AudioSource>("Sounds/Horn").Node);
        Assert.Equal(1, builds);
        // A type that the resource lacks gives null from Find, whereas Require throws for an
        // unknown path and names it.
        Assert.Null(Resources.Find<TextAsset>("Sounds/Horn"));
        Assert.Contains("Sounds/Bell", Assert.Throws<KeyNotFoundException>(() => Resources.Require<Node>("Sounds/Bell")).Message);
    }
}
