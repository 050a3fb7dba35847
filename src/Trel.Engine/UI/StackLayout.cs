namespace Trel.Engine;

/// <summary>
/// Lines up its node's active children, each at the size of its rectangle whatever its scale. A label with no size of
/// its own takes the room of its text, and a child with neither is left alone.
/// </summary>
public sealed class StackLayout : Component
{
    /// <summary>X for a row from left to right, or Y for a column from top to bottom.</summary>
    public Axis Axis
    {
        get;
        set => field = value is Axis.X or Axis.Y ? value : throw new ArgumentOutOfRangeException(nameof(value));
    }

    public float Spacing { get; set; }

    public Insets Padding { get; set; }

    /// <summary>Where the children gather in the room that is left over.</summary>
    public Anchor Alignment { get; set; }

    /// <summary>Whether its own rectangle takes the size of the content, along each axis on which it does not stretch.</summary>
    public bool FitsContent { get; set; }

    /// <summary>Lays out now, nested stacks included, what would otherwise wait for the end of the frame.</summary>
    public void Rebuild()
    {
        Fit();
        Arrange();
    }

    internal override void OnLayout() => Rebuild();

    /// <summary>Sizes are settled from the inside out, and only then places from the outside in.</summary>
    private void Fit()
    {
        for (var i = 0; i < Node.Children.Count; i++)
            StackOf(Node.Children[i])?.Fit();

        if (FitsContent && Node.Rect is { } rect)
            rect.Size = Unstretched(rect, Content(withStretched: false) + Padding.Total, otherwise: rect.Size);
    }

    private void Arrange()
    {
        var (room, fraction) = (Padding.Shrink(Node.Rect?.Area ?? default), Alignment.Fraction());
        var content = Content(withStretched: true);
        var topLeft = room.At(fraction) + content * (Vector2.UnitY - fraction);

        for (var i = 0; i < Node.Children.Count; i++)
        {
            var child = Node.Children[i];
            if (BoundsOf(child) is not { } bounds)
                continue;

            var aligned = room.At(fraction) - bounds.At(fraction);
            var stacked = topLeft - bounds.At(Vector2.UnitY);
            var place = aligned.WithElement((int)Axis, stacked[(int)Axis]) - (child.Rect?.AnchorPoint ?? default);
            if (place != child.LocalPosition.XY())
                child.LocalPosition = place.WithZ(child.LocalPosition.Z);

            topLeft += new Vector2(bounds.Width + Spacing, -bounds.Height - Spacing);
            StackOf(child)?.Arrange();
        }
    }

    /// <param name="withStretched">Whether to count sizes that follow the stack's own, which a fit would chase for ever.</param>
    private Vector2 Content(bool withStretched)
    {
        var (largest, length, count) = (Vector2.Zero, 0f, 0);
        for (var i = 0; i < Node.Children.Count; i++)
        {
            var child = Node.Children[i];
            if (BoundsOf(child) is not { Size: var size })
                continue;
            if (!withStretched && child.Rect is { } rect)
                size = Unstretched(rect, size, otherwise: default);

            largest = Vector2.Max(largest, size);
            length += size[(int)Axis] + (count++ > 0 ? Spacing : 0);
        }

        return largest.WithElement((int)Axis, length);
    }

    private static Rect? BoundsOf(Node child)
    {
        if (!child.Active)
            return null;
        if (child.Get<Label>() is not { } label)
            return child.Rect?.Area;

        var area = child.Rect?.Area ?? default;
        var (text, isSized) = (label.Bounds, Vector2.GreaterThan(area.Size, Vector2.Zero));
        return new Rect(
            Vector2.ConditionalSelect(isSized, area.Min, text.Min), Vector2.ConditionalSelect(isSized, area.Max, text.Max));
    }

    private static StackLayout? StackOf(Node child) =>
        child.Active && child.Get<StackLayout>() is { Enabled: true } stack ? stack : null;

    /// <summary>One size along the axes on which a rectangle does not stretch, and another along the rest.</summary>
    private static Vector2 Unstretched(UiRect rect, Vector2 size, Vector2 otherwise) =>
        Vector2.ConditionalSelect(Vector2.Equals(rect.Anchors.Min, rect.Anchors.Max), size, otherwise);
}
