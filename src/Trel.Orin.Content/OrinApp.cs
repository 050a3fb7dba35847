namespace Trel.Orin.Content;

using Trel.Engine;

/// <summary>The game, ready for any host.</summary>
public static class OrinApp
{
    public static App Create() => new()
    {
        Title = "Orin",
        Icon = Baked.Art["icon"],
        DataFolder = "Trel/Orin",
        Scenes = [new SceneRecipe("Title", BuildTitle)],
    };

    private static void BuildTitle()
    {
        var screen = Canvas.OnScreen("Title").Node;
        screen.Add(new Image { Sprite = Baked.Art["background-1"] });
        screen.Child("Name").Sized(900, 300).At(0, 300)
            .Add(new Label { Text = "Orin", Font = Baked.Lettering, Size = 260, Outline = Color.Rgb(0x1A1446) });
    }
}
