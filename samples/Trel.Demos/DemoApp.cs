namespace Trel.Demos;

using Trel.Demos.Bubbles;
using Trel.Engine;
using Trel.Orin.Content;

/// <summary>The demos, each an app of one scene.</summary>
public static class DemoApp
{
    public static IReadOnlyList<(SceneRecipe Scene, string Summary)> Catalogue { get; } =
    [
        (new("bubbles", BubblesScene.Build), "The engine alone: physics, widgets, animation, particles and sound."),
    ];

    /// <summary>The demo of that name, if there is one.</summary>
    public static App? Find(string name) => Catalogue.FirstOrDefault(demo => demo.Scene.Name == name).Scene is { } scene
        ? new App { Title = $"Demo: {name}", Icon = Baked.Art["icon"], DataFolder = "Trel/Demos", Scenes = [scene] }
        : null;
}
