namespace Trel.Engine;

/// <summary>
/// A part of the screen that what is drawn keeps inside, in screen units; it may reach into the bars beside the picture.
/// Its sides cut. Its top and bottom may be soft instead: what crosses a soft edge fades out over the edge's width, and is
/// gone at the frame's boundary.
/// </summary>
/// <param name="SoftTop">How far down from the top what is drawn takes to come to its full opacity.</param>
/// <param name="SoftBottom">How far up from the bottom the same takes.</param>
public readonly record struct ScreenFrame(Rect Area, float SoftTop = 0, float SoftBottom = 0)
{
    internal bool IsSoft => SoftTop > 0 || SoftBottom > 0;

    /// <summary>The share of its opacity that what is drawn at that height keeps.</summary>
    public float OpacityAt(float y) =>
        Math.Clamp(MathF.Min(Edge(y - Area.Min.Y, SoftBottom), Edge(Area.Max.Y - y, SoftTop)), 0, 1);

    /// <summary>The heights between which <see cref="OpacityAt"/> is a straight line, from the bottom up.</summary>
    internal void Bends(Span<float> heights) =>
        (heights[0], heights[1], heights[2], heights[3]) =
        (Area.Min.Y, Area.Min.Y + SoftBottom, Area.Max.Y - SoftTop, Area.Max.Y);

    /// <summary>Puts what is drawn under this frame instead of any clipping above, as far as the window reaches.</summary>
    internal DrawState Frames(in DrawState state) =>
        state with { Clip = Area.Intersect(Screen.Window), Fade = IsSoft ? this : null };

    private static float Edge(float inside, float width) => width > 0 ? inside / width : inside >= 0 ? 1 : 0;
}
