namespace Trel.Engine;

public sealed partial class DrawContext
{
    /// <summary>Draws a whole sprite round a point, with its right-hand side facing along a unit vector.</summary>
    public void Stamp(Sprite sprite, Vector2 centre, Vector2 size, Vector2 facing, Color color, Blend blend = Blend.Normal)
    {
        var (right, up) = (facing * (size.X / 2), facing.Perpendicular() * (size.Y / 2));
        Quad(
            sprite,
            new Corner(centre - right - up, Vector2.Zero, color),
            new Corner(centre + right - up, Vector2.UnitX, color),
            new Corner(centre + right + up, Vector2.One, color),
            new Corner(centre - right + up, Vector2.UnitY, color),
            blend);
    }
}
