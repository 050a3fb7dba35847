namespace Trel.Engine;

/// <summary>Draws a sprite as an unbroken band through one point after another.</summary>
internal struct Ribbon(DrawContext context, Sprite sprite, Blend blend)
{
    // A hairpin would otherwise throw its mitre out without end.
    private const float ShallowestMitre = 0.5f;

    private (Corner Left, Corner Right)? edge;

    /// <summary>Carries the band on to a point. At either end, the point stands in for the neighbour that it lacks.</summary>
    /// <param name="along">How far across the sprite the point lies, from 0 to 1.</param>
    public void Through(Vector2 before, Vector2 point, Vector2 after, float width, float along, Color color)
    {
        var (arriving, leaving) = ((point - before).Normalized(), (after - point).Normalized());
        var heading = (arriving + leaving).Normalized();
        var mitre = MathF.Max(ShallowestMitre, MathF.Max(Vector2.Dot(heading, arriving), Vector2.Dot(heading, leaving)));
        var side = (heading == default ? arriving : heading).Perpendicular() * (width / 2 / mitre);

        var (left, right) = (new Corner(point + side, new(along, 1), color), new Corner(point - side, new(along, 0), color));
        if (edge is { } last)
            context.Quad(sprite, last.Right, right, left, last.Left, blend);
        edge = (left, right);
    }
}
