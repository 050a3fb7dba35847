namespace Trel.Engine;

/// <summary>How far each corner of a picture moves, in its node's own units, at a weight of 100.</summary>
public readonly record struct BlendShape(Vector2 BottomLeft, Vector2 BottomRight, Vector2 TopRight, Vector2 TopLeft);

/// <summary>Draws a sprite centred on its node, pulled out of shape by a weighted sum of blend shapes.</summary>
public sealed class MorphRenderer(params BlendShape[] shapes) : Visual
{
    public required Sprite Sprite { get; set; }

    /// <summary>In the node's own units, while every weight is 0.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>For each shape, how much of it shows: 0 is none and 100 is all.</summary>
    public float[] Weights { get; } = new float[shapes.Length];

    protected internal override void Draw(DrawContext context) => context.Quad(
        Sprite,
        At(Vector2.Zero, static shape => shape.BottomLeft),
        At(Vector2.UnitX, static shape => shape.BottomRight),
        At(Vector2.One, static shape => shape.TopRight),
        At(Vector2.UnitY, static shape => shape.TopLeft));

    private Corner At(Vector2 uv, Func<BlendShape, Vector2> pull)
    {
        var place = Rect.Around(default, Size).At(uv);
        for (var i = 0; i < shapes.Length; i++)
            place += pull(shapes[i]) * (Weights[i] / 100);
        return new Corner(place, uv, Color);
    }
}
