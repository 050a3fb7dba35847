namespace Trel.Engine;

/// <summary>A distance from each edge of a rectangle.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float all) : this(all, all, all, all) { }

    /// <summary>The width and the height that the insets take together.</summary>
    public Vector2 Total => new(Left + Right, Top + Bottom);

    /// <summary>What remains of a rectangle inside the insets.</summary>
    public Rect Shrink(in Rect rect) => new(rect.Min + new Vector2(Left, Bottom), rect.Max - new Vector2(Right, Top));

    public static Insets operator *(Insets insets, float factor) =>
        new(insets.Left * factor, insets.Top * factor, insets.Right * factor, insets.Bottom * factor);
}
