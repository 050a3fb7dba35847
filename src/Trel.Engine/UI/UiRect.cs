namespace Trel.Engine;

/// <summary>
/// A node's rectangle, anchored to its parent's. The node's <see cref="Node.LocalPosition"/> is the offset of the pivot
/// from the anchor, so rectangles are moved, tweened and animated like anything else.
/// </summary>
public sealed class UiRect : Component
{
    /// <summary>
    /// The part of the parent's rectangle that this one hangs on, in fractions of it: a point, or an area that it then
    /// stretches with. The default is the centre.
    /// </summary>
    public Rect Anchors { get; set => Change(ref field, value); } = new(new Vector2(0.5f), new Vector2(0.5f));

    /// <summary>The point of the rectangle, in fractions of it, at which the node stands.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = new(0.5f);

    /// <summary>The size beyond that of the anchors: on an axis that does not stretch, simply the size.</summary>
    public Vector2 Size { get; set => Change(ref field, value); }

    /// <summary>The rectangle as it comes out, in the node's own coordinates.</summary>
    public Rect Area { get; private set; }

    /// <summary>The point in the parent's coordinates from which the node's local position counts.</summary>
    internal Vector2 AnchorPoint { get; private set; }

    internal void Resolve()
    {
        var parent = Node.Parent?.Rect?.Area ?? default;
        var anchored = new Rect(parent.At(Anchors.Min), parent.At(Anchors.Max));
        var size = anchored.Size + Size;
        Area = new Rect(-size * Pivot, size * (Vector2.One - Pivot));
        AnchorPoint = anchored.At(Pivot);

        Node.MarkMoved();
        for (var i = 0; i < Node.Children.Count; i++)
            Node.Children[i].Rect?.Resolve();
    }

    private void Change<T>(ref T setting, T value) where T : IEquatable<T>
    {
        if (setting.Equals(value))
            return;
        setting = value;
        if (IsAttached)
            Resolve();
    }
}
