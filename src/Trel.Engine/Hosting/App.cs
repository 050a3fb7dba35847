namespace Trel.Engine;

/// <summary>A game, as a host is handed it.</summary>
public sealed record App
{
    public required string Title { get; init; }

    /// <summary>What a window shows beside the title.</summary>
    public Sprite? Icon { get; init; }

    /// <summary>The sprite pages that its first scenes draw, which a host may read while its window opens.</summary>
    public IReadOnlyList<TexturePage> FirstPages { get; init; } = [];

    /// <summary>Every scene that can be loaded. The first is loaded at the start.</summary>
    public required IReadOnlyList<SceneRecipe> Scenes { get; init; }

    /// <summary>Where its files are kept, under the user's local application data: "Studio/Game".</summary>
    public string DataFolder { get; init; } = "Game";

    /// <summary>What <see cref="Engine.Resources"/> finds: for each path, a function that makes an asset or a template.</summary>
    public Dictionary<string, Func<EngineObject>> Resources { get; init; } = [];
}
