/*
 * Defines a demo whose base scene holds the tabs and the window layer, while its pages are scenes
 * loaded beside it. Demo gathers the currencies, the window settings, the boot objects and the
 * other scenes. Build makes its tabs from the same Pages list, so a page's name serves as scene
 * name, node name and tab caption at once. The first tab is selected only on the first frame.
 */
namespace Trel.Demos.Showroom;

using Trel.Economy;
using Trel.Engine;
using Trel.Orin.Content;
using Trel.SceneManagement;
using Trel.UI;
using Trel.UI.Windows;

/// <summary>The parts of the framework that the game does not place. Each tab adds a scene of its own.</summary>
internal static class ShowroomScene
{
    public const string Name = "framework";

    /// <summary>
    /// Has to stay above Demo: static initialisers run in the order of the text, and Demo spreads
    /// this array, which would still be null if it came later.
    /// </summary>
    private static readonly SceneRecipe[] Pages =
        [new("Shop", ShopPage.Build), new("Widgets", WidgetsPage.Build), new("App", AppPage.Build)];

    public static Demo Demo { get; } = new(Name, "Refills, price buttons, widgets, scene loads and the bootstrap.", Build)
    {
        Currencies =
        [
            new() { currency = Currency.Coins, startingAmount = 100 },
            new() { currency = Currency.Lives, startingAmount = 3, hasMax = true, maxAmountAllowed = 5 },
            new() { currency = Currency.Spin, startingAmount = 2 },
        ],
        Settings = static () => [new WindowSettings { windows = [Template.Of(Voyage.BuildLoadingWindow)] }],
        Boot = static root =>
        {
            ShopPage.Boot(root);
            AppPage.Boot(root);
        },
        OtherScenes = [.. Pages, Voyage.Recipe],
    };

    /// <summary>A card across a page, with its middle at that height.</summary>
    public static Node Card(this Node page, string caption, float y, float height) =>
        page.Child(caption).Sized(1000, height).At(0, y).Card(caption);

    private static void Build()
    {
        var hud = DemoStage.Build("Framework", "Each tab loads a scene of its own beside this one.\nPress whatever it shows.", 6);
        // Order 10 puts the windows above the canvases of the pages, which use order 1.
        var windows = Canvas.OnScreen("Windows", order: 10).Node;
        windows.Add(new UiRoot { RootType = UiRootType.Local });
        windows.Add<WindowCreator>();

        var row = hud.Child("Tabs").At(0, 680);
        row.Add<SingleSelectButtonController>();
        // Three tabs land at -340, 0 and 340; the 1 in the formula centres the row for just that
        // number.
        var tabs = Pages.Select((page, i) => BuildTab(row.Child(page.Name).Sized(320, 124).At(340 * (i - 1), 0))).ToList();
        row.Child("Opener").OnFirstFrame(() =>
        {
            // An additive load unloads the scene that was current before it, and this one has to stay.
            SceneAppManager.Instance.CurrentScene = null;
            tabs[0].SetSelection(true);
        });
    }

    private static ChangeSceneButtonAdditive BuildTab(Node node)
    {
        var button = node.BlankButton(Palette.Blue);
        button.FaceOf().Title(node.Name, 54);
        // The chosen tab is made non-interactable below, and full opacity keeps it from looking
        // faded while it is lit.
        button.FadedOpacity = 1;
        var tab = node.Add(new ChangeSceneButtonAdditive { TargetSceneData = DemoBoot.DataOf(node.Name) });
        // Blocks the selected tab, so that a second press cannot ask for the same scene again.
        tab.OnSelect += (_, isSelected) => button.Interactable = !isSelected;

        var lit = new AnimationClip(Track.Sprite("", (0, Baked.Art["button-yellow"])));
        // The name "Selected" links the graph's condition to the feedback component, so both
        // strings have to change together. A fade of 0 swaps the sprite at once.
        var graph = new AnimationGraph(new AnimationLayer("Plain").State("Lit", lit).While("Selected", "Plain", "Lit", fade: 0));
        node.Add(new SelectionButtonFeedbacks { anim = node.Add(new Animator(graph)), selectedBoolString = "Selected" });
        return tab;
    }
}
