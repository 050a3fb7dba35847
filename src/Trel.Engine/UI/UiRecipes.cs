namespace Trel.Engine;

/// <summary>
/// Short words for building an interface, as in <c>hud.Child("Pause").Sized(120, 120).At(Anchor.TopRight, -90, -90)</c>.
/// Those that size or place a node give it a <see cref="UiRect"/> if it has none, and answer the node.
/// </summary>
public static class UiRecipes
{
    /// <summary>Makes a node under this one.</summary>
    public static Node Child(this Node parent, string name) => new(name, parent);

    public static Node Sized(this Node node, float width, float height) => node.Sized(new Vector2(width, height));

    public static Node Sized(this Node node, Vector2 size)
    {
        RectOf(node).Size = size;
        return node;
    }

    /// <summary>Puts the node's middle that far right of and above its parent's.</summary>
    public static Node At(this Node node, float x, float y) => node.At(Anchor.Centre, x, y);

    /// <summary>Puts the node's middle, or another pivot, that far right of and above a point of its parent.</summary>
    public static Node At(this Node node, Anchor anchor, float x = 0, float y = 0, Anchor pivot = Anchor.Centre)
    {
        var rect = RectOf(node);
        (rect.Anchors, rect.Pivot) = (new Rect(anchor.Fraction(), anchor.Fraction()), pivot.Fraction());
        node.LocalPosition = new Vector3(x, y, node.LocalPosition.Z);
        return node;
    }

    /// <summary>Makes the node fill its parent, less the same margin on every side.</summary>
    public static Node Stretched(this Node node, float margin = 0) => node.Stretched(new Insets(margin));

    /// <summary>Makes the node fill its parent, less the margins.</summary>
    public static Node Stretched(this Node node, Insets margins)
    {
        var rect = RectOf(node);
        (rect.Anchors, rect.Size) = (Rect.Unit, -margins.Total);
        node.LocalPosition = margins.Shrink(default).At(rect.Pivot).WithZ(node.LocalPosition.Z);
        return node;
    }

    private static UiRect RectOf(Node node) => node.Rect ?? node.Add<UiRect>();
}
