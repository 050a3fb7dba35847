namespace Trel.Orin.Content;

using Trel.Engine;

/// <summary>The game's look for the plain parts of an interface. Each dresses the node that it is called on.</summary>
public static class Widgets
{
    /// <summary>How far above a button's middle its face is, clear of the lip.</summary>
    private const float FaceLift = 10;

    /// <summary>White letters with an outline, which read on anything.</summary>
    public static Label Title(this Node node, string text, float size, Color? outline = null) => node.Add(new Label
    {
        Text = text,
        Font = Baked.Lettering,
        Size = size,
        Outline = outline ?? Palette.Ink,
        Shadow = outline ?? Palette.Ink,
        ShadowOffset = new Vector2(0, -0.05f),
    });

    /// <summary>Plain letters, in ink unless a colour is given.</summary>
    public static Label Text(this Node node, string text, float size, Color? color = null) =>
        node.Add(new Label { Text = text, Font = Baked.Lettering, Size = size, Color = color ?? Palette.Ink });

    /// <summary>A picture that clicks pass through. A node with no size yet takes the picture's own.</summary>
    public static Image Picture(this Node node, string sprite, Color? tint = null)
    {
        var art = Baked.Art[sprite];
        if (node.Rect is null || node.Rect.Size == default && node.Rect.Anchors.Size == default)
            node.Sized(art.Size);
        return node.Add(new Image { Sprite = art, Color = tint ?? Color.White, BlocksPointer = false });
    }

    /// <summary>A picture that stops clicks.</summary>
    public static Image Plate(this Node node, string sprite)
    {
        var image = node.Picture(sprite);
        image.BlocksPointer = true;
        return image;
    }

    /// <summary>A glossy button with nothing on it yet but an empty child, "Face".</summary>
    public static Button BlankButton(this Node node, Hue hue, Action? action = null)
    {
        node.Plate($"button-{hue.Name}");
        node.Child("Face").Stretched(new Insets(20, 0, 20, 2 * FaceLift));
        return node.Add(new Button { Action = action });
    }

    public static Button TextButton(this Node node, string text, Hue hue, Action? action = null, float textSize = 64)
    {
        var button = node.BlankButton(hue, action);
        button.FaceOf().Title(text, textSize, hue.Outline).ShrinksToFit = true;
        return button;
    }

    public static Button IconButton(this Node node, string icon, Hue hue, Action? action = null, float iconSize = 72)
    {
        var button = node.BlankButton(hue, action);
        button.FaceOf().Child("Icon").Sized(iconSize, iconSize).Picture($"icon-{icon}");
        return button;
    }

    /// <summary>The node that carries what is written or drawn on one of these buttons.</summary>
    public static Node FaceOf(this Button button) => button.Node.Children[0];
}
