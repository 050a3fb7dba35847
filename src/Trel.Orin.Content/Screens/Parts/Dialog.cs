namespace Trel.Orin.Content;

using Trel.Engine;
using Trel.SceneManagement;
using Trel.Sounds;
using Trel.UI.Windows;

/// <summary>What the modal windows share: a shade, a card that springs in over it, and the rows of that card.</summary>
internal static class Dialog
{
    /// <summary>The width of a row that spans the card.</summary>
    public const float RowWidth = 680;

    /// <summary>How far the ribbon reaches beyond the card's top and sides.</summary>
    private const float Overhang = 82;

    private static readonly AnimationClip Entrance = new(
        Track.Opacity("Shade", (0, 0), (0.22f, Palette.Shade.A, Ease.OutQuad)),
        Track.Scale("Card", (0, 0.3f), (0.2f, 1.05f, Ease.OutCubic), (0.36f, 1, Ease.InOutSine)),
        Track.ScaleX("Card/Ribbon", (0.05f, 0.9f), (0.45f, 1, Ease.OutBack)));

    private static readonly AnimationClip Lifting = new(
        Track.Opacity("", (0, Palette.Shade.A), (0.22f, 0, Ease.InQuad)), Track.Event(0.22f, static shade => shade.Destroy()));

    private static readonly AnimationClip Beckoning =
        Flourishes.Loop(Track.Scale("", (0, 1), (0.7f, 1.04f, Ease.InOutSine), (1.4f, 1, Ease.InOutSine)));

    /// <summary>Makes a window's root, which dims and blocks all that is behind it. It must be given a card.</summary>
    public static Node Modal(string name)
    {
        var root = new Node(name).Stretched().Playing(Entrance);
        var shade = root.Child("Shade").Stretched();
        shade.Add(new Overscan { FillsWindow = true });
        shade.Plate("white").Color = Palette.Shade;
        return root;
    }

    /// <summary>Adds the window to a modal root. It goes as soon as it closes, but leaves its shade to lift.</summary>
    public static T Closable<T>(this Node modal, T window) where T : Window
    {
        window.Closing += () =>
        {
            // Just over the HUD, and so under whichever window comes next.
            if (modal.Parent is { IsActive: true } screen)
                Template.Of(LiftingShade).Instantiate(screen).SetSiblingIndex(1);
        };
        return modal.Add(window);
    }

    /// <summary>Adds the card, a column under a ribbon that is as tall as the rows that it is given.</summary>
    public static Node Card(this Node modal, string title, Hue hue)
    {
        var card = modal.Child("Card").At(0, -10);
        card.Plate("panel");
        card.Add(new StackLayout
        {
            Axis = Axis.Y,
            Spacing = 32,
            Padding = new Insets(-Overhang, -Overhang, -Overhang, 96),
            FitsContent = true,
        });
        card.Child("Ribbon").Sized(840 + 2 * Overhang, 176).Ribbon(title, hue);
        return card;
    }

    public static Label Ribbon(this Node node, string title, Hue hue)
    {
        node.Picture($"ribbon-{hue.Name}");
        return node.Child("Title").At(0, 18).Title(title, 80, hue.Outline);
    }

    /// <summary>Adds a sunken row.</summary>
    public static Node Inset(this Node card, string name, float height)
    {
        var inset = card.Child(name).Sized(RowWidth, height);
        inset.Picture("panel-inset");
        return inset;
    }

    public static void Paragraph(this Node card, string text) => card.Child("Words").Sized(RowWidth + 60, 130).Text(text, 52);

    /// <summary>Adds a wide button, named after its text unless it is given a name.</summary>
    public static Button Choice(this Node card, string text, Hue hue, Action? action = null, string? name = null) =>
        card.Child(name ?? text).Sized(560, 160).TextButton(text, hue, action, textSize: 72).Clicking();

    public static Button Clicking(this Button button)
    {
        button.Node.Add(new ButtonClickSound { targetAudio = Senses.Click });
        return button;
    }

    /// <summary>Makes a button breathe, as the one that the player most likely wants.</summary>
    public static Button Inviting(this Button button)
    {
        button.Node.Playing(Beckoning);
        return button;
    }

    /// <summary>Makes a button begin an attempt at whichever level is the current one.</summary>
    public static void StartsLevel(this Button button) =>
        button.Node.Add(new ChangeSceneButton { TargetSceneData = SceneNames.Game });

    private static Node LiftingShade()
    {
        var shade = new Node("Lifting shade").Stretched().Playing(Lifting);
        shade.Add(new Overscan { FillsWindow = true });
        return shade.Picture("white", Palette.Shade).Node;
    }
}
