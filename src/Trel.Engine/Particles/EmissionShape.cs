namespace Trel.Engine;

/// <summary>Where particles start, and which way they set out, in their emitter's own coordinates.</summary>
public sealed class EmissionShape
{
    private const float Up = 90;

    private readonly float arc;
    private readonly float radius;
    private readonly bool isHollow;
    private readonly Vector2 box;

    private EmissionShape(float arc, float radius = 0, bool isHollow = false, Vector2 box = default) =>
        (this.arc, this.radius, this.isHollow, this.box) = (arc, radius, isHollow, box);

    /// <summary>From the middle, every way.</summary>
    public static EmissionShape Point { get; } = new(arc: 360);

    /// <summary>From anywhere in a disc, outwards.</summary>
    public static EmissionShape Circle(float radius) => new(arc: 360, radius);

    /// <summary>From the rim of a disc, outwards.</summary>
    public static EmissionShape Ring(float radius) => new(arc: 360, radius, isHollow: true);

    /// <summary>From anywhere in a rectangle, upwards.</summary>
    public static EmissionShape Box(float width, float height) => new(arc: 0, box: new Vector2(width, height));

    /// <summary>Upwards, in a fan that many degrees across, from a mouth of that width.</summary>
    public static EmissionShape Cone(float degrees, float width = 0) => new(degrees, box: new Vector2(width, 0));

    internal (Vector2 Position, Vector2 Direction) Pick()
    {
        var direction = Vectors.FromAngle(Up + arc * Centred());
        var distance = isHollow ? radius : radius * MathF.Sqrt(Rng.Cosmetic.NextSingle());
        return (direction * distance + box * new Vector2(Centred(), Centred()), direction);
    }

    private static float Centred() => Rng.Cosmetic.NextSingle() - 0.5f;
}
