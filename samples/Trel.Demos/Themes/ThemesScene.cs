/*
 * Wires a background manager to the pictures, labels and buttons that show the theme in use and
 * the way to the next. ThemeOf turns each entry of Looks into a theme, Icon makes the layers of
 * the meter, and BuildFanfare makes the animation for an unlock. Step and Buy call the manager,
 * while Reload loads the scene again and so builds a new manager.
 */
namespace Trel.Demos.Themes;

using Trel.Engine;
using Trel.Orin.Content;

/// <summary>The theme manager with its meter, over the six backgrounds of the game.</summary>
internal static class ThemesScene
{
    /// <summary>
    /// The position matters: the first entry takes the sprite background-1 and the lowest price. A
    /// seventh look would need a sprite named background-7.
    /// </summary>
    private static readonly (string Name, Hue Hue)[] Looks =
    [
        ("Lagoon", Palette.Blue), ("Kelp forest", Palette.Green), ("Coral reef", Palette.Red),
        ("Sunset ruins", Palette.Yellow), ("Ice", Palette.White), ("Glowing deep", Palette.Purple),
    ];

    public static Demo Demo { get; } = new("themes", "The theme manager: a meter that unlocks the next background.", Build);

    private static void Build()
    {
        var hud = DemoStage.Build("Themes", "Step three times, or Buy, to unlock a theme.\nReload to see it.");
        var current = hud.Child("Current").Sized(340, 720).At(-330, 250).Card("In use");
        var meter = hud.Child("Meter").Sized(630, 720).At(185, 250).Card("Next");
        var buy = hud.Child("Buy").Sized(480, 150).At(260, -260).BlankButton(Palette.Yellow);
        buy.FaceOf().Child("Word").Sized(160, 100).At(-120, 0).Title("Buy", 64, Palette.Yellow.Outline);
        buy.FaceOf().Child("Coin").Sized(76, 76).At(10, 0).Picture("coin");

        // The initialiser also creates the meter's children, in the order written: the outline,
        // the fill over it and the pop on top. BuildFanfare runs after them, so the Pop node that
        // its tracks name is already there.
        var manager = new Node("Themes").Add(new BackgroundManager
        {
            bgList = new BackgroundsList { backgrounds = [.. Looks.Select(ThemeOf)] },
            levelsToUnlockBackground = 3,
            hasUnlockUI = true,
            background = new Node("Theme").Add(new MaterialRenderer { Size = Screen.Size / DemoStage.Unit }),
            backgroundUI = current.Child("Picture").Sized(288, 560).At(0, -30).Add<Image>(),
            image = Icon(meter, "Outline", Palette.Caption.Faded(0.25f)),
            imageFill = Icon(meter, "Fill", Color.White),
            imagePop = Icon(meter, "Pop", Color.White),
            percentageBox = meter.Child("Percentage").Sized(560, 90).At(0, -270).Title("", 62),
            themeUnlockAnim = BuildFanfare(meter),
            hasPrice = true,
            priceText = buy.FaceOf().Child("Price").Sized(150, 100).At(125, 0).Title("", 64, Palette.Yellow.Outline),
        });

        // Set only now because each needs the other: the manager takes a price label from the
        // button's face, and the button calls the manager.
        buy.Action = manager.BuyNextBackground;
        hud.Child("Step").Sized(480, 150).At(-260, -260)
            .TextButton("Step", Palette.Green, () => manager.UpdateBackgroundStatus(0));
        hud.Child("Reload").Sized(480, 150).At(0, -450).TextButton("Reload", Palette.Blue, () => Scenes.Load(Demo.Name));
    }

    /// <summary>
    /// Select passes the index from zero, so the prices run from 100 to 600. The material and the
    /// texture share one sprite, which keeps the backdrop and its preview alike.
    /// </summary>
    private static Backgrounds ThemeOf((string Name, Hue Hue) look, int index)
    {
        var picture = Baked.Art[$"background-{index + 1}"];
        var theme = new Background
        {
            backgroundName = look.Name,
            material = new Material { Sprite = picture },
            texture = picture,
            icon = Baked.Art["piece-white"],
            color = look.Hue.Base,
            price = 100 * (index + 1),
        };
        return new Backgrounds { background = theme, numberOfLevels = 5 };
    }

    /// <summary>
    /// The layers share size and place, so that a partly filled one lines up with the outline
    /// beneath it.
    /// </summary>
    private static Image Icon(Node meter, string name, Color tint) =>
        meter.Child(name).Sized(320, 320).At(0, 10).Add(new Image { Color = tint, FillKind = FillKind.Vertical });

    private static Animator BuildFanfare(Node meter)
    {
        // Added after the icons but moved to the front of the sibling list, so the rays are drawn
        // behind them.
        meter.Child("Rays").Sized(600, 600).At(0, 10).Picture("ray-burst", Palette.Yellow.Light).Node.SetSiblingIndex(0);
        meter.Child("News").Sized(560, 100).At(0, 230).Title("Unlocked!", 84);

        string[] parts = ["Rays", "Pop", "News"];
        // Keeps all three parts at a scale of 0, and so out of sight, until the state changes. The
        // names have to match the children of the meter.
        var locked = new AnimationClip([.. parts.Select(part => Track.Scale(part, (0, 0)))]);
        // Rays and News grow from nothing, while Pop starts at full size and swells to 1.15. The
        // rays go on turning for 2 seconds, long after the rest has settled.
        var unlocked = new AnimationClip(
            Track.Scale("Rays", (0, 0), (0.5f, 1, Ease.OutCubic)),
            Track.Angle("Rays", (0, 0), (2, 60, Ease.OutCubic)),
            Track.Scale("Pop", (0, 1), (0.35f, 1.15f, Ease.OutBack)),
            Track.Scale("News", (0, 0), (0.4f, 1, Ease.OutBack)));
        var layer = new AnimationLayer("Locked", locked).State("Open", unlocked).While("Unlocked", from: "Locked", to: "Open");
        return meter.Add(new Animator(new AnimationGraph(layer)));
    }
}
