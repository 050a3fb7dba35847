namespace Trel.Orin.Content;

using Trel.SceneManagement;

/// <summary>The scenes that buttons lead to.</summary>
public static class SceneNames
{
    public static SceneData Game { get; } = new() { Name = "Game", SceneName = "Game" };
}
