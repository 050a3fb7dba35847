namespace Trel.Engine;

/// <summary>The way in which a partly filled image grows.</summary>
public enum FillKind
{
    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>From the bottom.</summary>
    Vertical,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

/// <summary>Draws a sprite over its node's rectangle, nine-sliced when the sprite has borders.</summary>
public sealed class Image : Visual, ISpriteVisual
{
    /// <summary>Without one the image draws nothing, but still blocks the pointer.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>The drawn size of one unit of the sprite's borders.</summary>
    public float BorderScale { get; set; } = 1;

    /// <summary>Whether the sprite is fitted inside the rectangle rather than stretched over it.</summary>
    public bool KeepsProportions { get; set; }

    /// <summary>The share that shows, from 0 to 1. A sliced sprite is shortened rather than cut, and so keeps its ends.</summary>
    public float Fill { get; set => field = value > 0 ? MathF.Min(value, 1) : 0; } = 1;

    public FillKind FillKind { get; set; }

    public Blend Blend { get; set; }

    /// <summary>Whether the pointer stops at the rectangle, however little of it is drawn.</summary>
    public bool BlocksPointer { get; set; } = true;

    private Rect Area => Node.Rect?.Area ?? default;

    internal override bool StopsPointer => BlocksPointer;

    internal override bool Covers(Vector2 point) => BlocksPointer && Area.Contains(point);

    protected internal override void Draw(DrawContext context)
    {
        if (Sprite is not { } sprite || Color.A <= 0)
            return;

        var room = Area.Size / sprite.Size;
        var area = KeepsProportions ? Rect.Around(Area.Centre, sprite.Size * MathF.Min(room.X, room.Y)) : Area;
        var share = FillKind == FillKind.Vertical ? new Vector2(1, Fill) : new Vector2(Fill, 1);
        var filled = area with { Max = area.At(share) };

        if (FillKind == FillKind.Radial && Fill < 1)
            DrawSector(context, sprite, area);
        else if (sprite.Slice != default)
            context.Sliced(sprite, filled, Color, BorderScale, Blend);
        else
            context.Piece(sprite, filled, new Rect(Vector2.Zero, share), Color, Blend);
    }

    protected override void OnCreate() => Node.Require<UiRect>();

    /// <summary>Draws a quarter at a time: from the middle to an edge, round the corner if it gets so far, and back.</summary>
    private void DrawSector(DrawContext context, Sprite sprite, Rect area)
    {
        var sweep = Fill * 360;
        var middle = At(Vector2.Zero);
        for (var start = 0; start < sweep; start += 90)
            context.Quad(sprite, middle, OnEdge(start), OnEdge(start + 45), OnEdge(start + 90), Blend);

        Corner OnEdge(float degrees)
        {
            var way = Vectors.FromAngle(90 - MathF.Min(degrees, sweep));
            return At(way / MathF.Max(MathF.Abs(way.X), MathF.Abs(way.Y)));
        }

        Corner At(Vector2 offset)
        {
            var uv = (offset + Vector2.One) / 2;
            return new Corner(area.At(uv), uv, Color);
        }
    }
}
