/*
 * Holds both ends of a trip: the loading window and the scene that opens behind it. ShowroomScene
 * registers the two, AppPage starts the load by the recipe's name, and Back returns by the
 * showroom's name.
 */
namespace Trel.Demos.Showroom;

using Trel.Engine;
using Trel.Orin.Content;
using Trel.SceneManagement;

/// <summary>The loading window, and the scene that is reached behind it.</summary>
internal static class Voyage
{
    /// <summary>
    /// Build is only referred to here and runs later, so it can read Recipe itself.
    /// </summary>
    public static SceneRecipe Recipe { get; } = new("Far shore", Build);

    public static LoadingWindow BuildLoadingWindow()
    {
        var window = new Node("Loading").Stretched().Plate("background-5").Node;
        window.Child("Caption").Title("Loading...", 110);
        return window.Add<LoadingWindow>();
    }

    private static void Build()
    {
        var hud = DemoStage.Build(Recipe.Name, "This scene was loaded behind the loading window.\nPress Back to return.", 5);
        hud.Child("Rays").Sized(900, 900).At(0, 160).Picture("ray-burst", Palette.Yellow.Light);
        hud.Child("Treasure").At(0, 160).Picture("coin-pile");
        hud.Child("Back").Sized(440, 140).At(0, -420).TextButton("Back", Palette.Blue).Node
            .Add(new ChangeSceneButton { TargetSceneData = DemoBoot.DataOf(ShowroomScene.Name) });
    }
}
