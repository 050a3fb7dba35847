namespace Trel.Engine;

/// <summary>An upright rectangle, from its bottom left corner to its top right.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public static Rect Unit => new(Vector2.Zero, Vector2.One);

    public Vector2 Size => Max - Min;
    public Vector2 Centre => (Min + Max) / 2;
    public float Width => Max.X - Min.X;
    public float Height => Max.Y - Min.Y;

    public static Rect Around(Vector2 centre, Vector2 size) => new(centre - size / 2, centre + size / 2);

    /// <summary>The smallest rectangle that holds four points.</summary>
    public static Rect Bounding(Vector2 a, Vector2 b, Vector2 c, Vector2 d) => new(
        Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));

    /// <summary>The smallest rectangle that holds this one once it is transformed.</summary>
    public Rect Bounding(in Matrix3x2 transform) => Bounding(
        Vector2.Transform(Min, transform),
        Vector2.Transform(Min with { X = Max.X }, transform),
        Vector2.Transform(Max, transform),
        Vector2.Transform(Max with { X = Min.X }, transform));

    /// <summary>The point that lies a fraction of the way across and up.</summary>
    public Vector2 At(Vector2 fraction) => Min + Size * fraction;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public bool Overlaps(in Rect other) =>
        Min.X <= other.Max.X && Max.X >= other.Min.X && Min.Y <= other.Max.Y && Max.Y >= other.Min.Y;

    /// <summary>What two rectangles share; it has no area when they are apart.</summary>
    public Rect Intersect(in Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        return new Rect(min, Vector2.Max(min, Vector2.Min(Max, other.Max)));
    }
}
