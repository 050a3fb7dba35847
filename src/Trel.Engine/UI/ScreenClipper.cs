namespace Trel.Engine;

/// <summary>
/// Hides whatever lies under its node outside a fixed part of the screen, from the eye and from the pointer, however the
/// camera moves. A <see cref="Clipper"/> keeps to its node's rectangle instead.
/// </summary>
public sealed class ScreenClipper : Component, IDrawModifier
{
    /// <summary>The part of the screen that still shows, in screen units.</summary>
    public Rect Area { get; set; } = Screen.Bounds;

    DrawState IDrawModifier.Modify(in DrawState state) => state with { Clip = state.Clip.Intersect(Area) };
}
