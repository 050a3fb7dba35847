namespace Trel.Engine;

/// <summary>Hides whatever lies outside its node's rectangle, from the eye and from the pointer.</summary>
public sealed class Clipper : Component, IDrawModifier
{
    DrawState IDrawModifier.Modify(in DrawState state) =>
        state with { Clip = state.Clip.Intersect(Node.Require<UiRect>().Area.Bounding(state.Transform)) };
}
