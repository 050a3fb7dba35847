namespace Trel.Engine;

/// <summary>One of the nine named points of a rectangle.</summary>
public enum Anchor
{
    Centre,
    Left,
    Right,
    Top,
    Bottom,
    TopLeft,
    TopRight,
    BottomLeft,
    BottomRight,
}

/// <summary>Where the named points lie.</summary>
public static class AnchorPoints
{
    /// <summary>The share of the way across and up a rectangle.</summary>
    public static Vector2 Fraction(this Anchor anchor) => new(
        anchor switch
        {
            Anchor.Left or Anchor.TopLeft or Anchor.BottomLeft => 0,
            Anchor.Right or Anchor.TopRight or Anchor.BottomRight => 1,
            _ => 0.5f,
        },
        anchor switch
        {
            Anchor.Bottom or Anchor.BottomLeft or Anchor.BottomRight => 0,
            Anchor.Top or Anchor.TopLeft or Anchor.TopRight => 1,
            _ => 0.5f,
        });
}
