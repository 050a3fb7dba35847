namespace Trel.Engine;

/// <summary>Hides whatever lies outside its node's rectangle, from the eye and from the pointer.</summary>
public sealed class Clipper : Component, IDrawModifier
{
    DrawState IDrawModifier.Modify(in DrawState state)
    {
        var (area, transform) = (Node.Require<UiRect>().Area, state.Transform);
        var bounds = Rect.Bounding(Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1));
        return state with { Clip = state.Clip.Intersect(bounds) };

        Vector2 Corner(float x, float y) => Vector2.Transform(area.At(new Vector2(x, y)), transform);
    }
}
