namespace Trel.Demos;

using Trel.Economy;
using Trel.Engine;
using Trel.Orin.Content;
using Trel.Settings;

/// <summary>A scene, and the game mode that is booted for it. Its name opens it from the command line.</summary>
public sealed record Demo(string Name, string Summary, Action Build)
{
    /// <summary>Clear it to open the scene on the bare engine, with no services.</summary>
    public bool BootsFramework { get; init; } = true;

    public CurrencySettings[] Currencies { get; init; } = [];

    /// <summary>Makes the mode's settings, beside those of its currencies.</summary>
    public Func<SettingsSO[]> Settings { get; init; } = static () => [];

    /// <summary>Adds to the boot scene. It is given the persistent root, with the usual services already under it.</summary>
    public Action<Node>? Boot { get; init; }

    /// <summary>The scenes that the demo's own can load.</summary>
    public SceneRecipe[] OtherScenes { get; init; } = [];

    public Dictionary<string, Func<EngineObject>> Resources { get; init; } = [];

    public App ToApp()
    {
        SceneRecipe[] scenes = [new(Name, Build), .. OtherScenes];
        return new App
        {
            Title = $"Demo: {Name}",
            Icon = Baked.Art["icon"],
            DataFolder = $"Trel/Demos/{Name}",
            Scenes = BootsFramework ? [new("Boot", () => DemoBoot.Build(this)), .. scenes] : scenes,
            Resources = Resources,
        };
    }
}
