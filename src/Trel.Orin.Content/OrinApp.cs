namespace Trel.Orin.Content;

using Trel.Engine;

/// <summary>The game, ready for any host.</summary>
public static class OrinApp
{
    /// <param name="content">The levels, stage layouts and tuning; by default, those that ship with the game.</param>
    /// <exception cref="ContentException">One of those files cannot be used.</exception>
    public static App Create(ContentFolder? content = null)
    {
        // On this thread, beside the content, rather than at the first text, the first sound or a page's first draw.
        Baked.Check();
        var pages = Baked.CheckPages();
        Senses.Check();
        var mode = OrinMode.Read(content ?? ContentFolder.Shipped);
        pages.GetAwaiter().GetResult();
        return new App
        {
            Title = "Orin",
            Icon = Baked.Art["icon"],

            // The board's page, and the background that greets a new player's first level.
            FirstPages = [Baked.Art["bubble"].Page, Scenery.Backgrounds[1].Page],
            DataFolder = "Trel/Orin",
            Scenes = [new("Boot", () => BootScene.Build(mode)), new(SceneNames.Game.SceneName, GameScene.Build)],
        };
    }
}
