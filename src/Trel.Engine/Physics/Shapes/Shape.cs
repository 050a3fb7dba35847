namespace Trel.Engine;

using nkast.Aether.Physics2D.Dynamics;
using NativeShape = nkast.Aether.Physics2D.Collision.Shapes.Shape;

/// <summary>
/// An outline centred on its node, which it follows in place and scale. It belongs to the nearest body on or above the
/// node; with none it is fixed in the world. Disable it to take it out of collisions and queries.
/// </summary>
public abstract class Shape : PhysicsPart
{
    /// <summary>The library cannot work with a shape that has no size.</summary>
    private protected const float Smallest = 0.01f;

    private Placement placed;

    // Kept while the shape is out of the world, to go back in unchanged if it comes back where it was.
    private (Fixture Fixture, Placement Placed)? spare;

    private protected Shape() { }

    /// <summary>A trigger reports what overlaps it and stops nothing.</summary>
    public bool IsTrigger { get; init; }

    public float Friction { get; init; } = 0.4f;

    public float Bounciness { get; init; }

    /// <summary>The layers that it touches. Two shapes meet only if each accepts the other.</summary>
    public LayerMask Touches { get; init; } = LayerMask.All;

    /// <summary>
    /// Whether it touches only the shapes of bodies that share its own body's parent, as the contents of a container do.
    /// </summary>
    public bool TouchesOnlySiblings { get; init; }

    internal Fixture? Fixture { get; private set; }

    /// <summary>The radius of a circle round the node that holds the whole shape, in world units.</summary>
    internal abstract float Reach { get; }

    private Body? Owner { get; set; }

    /// <summary>How far a world point lies outside the shape; 0 within it.</summary>
    /// <param name="bounds">Where the shape stands now, as measured for the query.</param>
    internal abstract float DistanceTo(Vector2 point, in Bounds bounds);

    /// <summary>How far along a ray the shape begins. The direction has length 1, or is zero.</summary>
    /// <param name="bounds">Where the shape stands now, as measured for the query.</param>
    internal abstract float? DistanceAlong(Vector2 origin, Vector2 direction, in Bounds bounds);

    internal bool Accepts(Shape other) =>
        Touches.Contains(other.Node.Layer) && (!TouchesOnlySiblings || Owner?.Node.Parent == other.Owner?.Node.Parent);

    internal void Report(Touch touch, Shape other)
    {
        var owner = Owner;
        Report(Node, touch, other);
        if (owner is not null && owner.Node != Node)
            Report(owner.Node, touch, other);
    }

    internal override void OnMoved(bool carried)
    {
        if (!IsActive)
            return;
        Physics.Simulation.Shapes.MarkMoved(this);

        // Carried along with its body, it still sits where it did on that body.
        if (!carried)
            Invalidate();
    }

    internal override void Release()
    {
        if (Fixture is not null)
            spare = (Fixture, placed);
        Fixture?.Body.Remove(Fixture);
        Owner?.Detach(this);
        (Fixture, Owner) = (null, null);
        Invalidate();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Physics.Simulation.Shapes.Add(this);
        if (IsTrigger)
            Physics.Simulation.Triggers.Add(this);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Physics.Simulation.Shapes.Remove(this);
        if (IsTrigger)
            Physics.Simulation.Triggers.Remove(this);
    }

    /// <summary>Half the shape's width and height, in world units.</summary>
    private protected abstract Vector2 HalfSize { get; }

    /// <summary>The library's shape for that placement on a body; none for a shape that only queries see.</summary>
    private protected abstract NativeShape? Build(in Placement placement);

    /// <summary>Changes the library's shape where that can be done without losing its contacts.</summary>
    private protected virtual bool TryRebuildInPlace(NativeShape shape, in Placement placement) => false;

    private protected void MarkChanged()
    {
        if (!IsActive)
            return;
        Physics.Simulation.Shapes.MarkMoved(this);
        Invalidate();
    }

    private protected override void Sync()
    {
        var owner = BodyAt(Node);
        var placement = PlacementOn(owner);
        if (Fixture is not null && owner == Owner && (placement.IsCloseTo(placed) || TryReshape(Fixture, placement)))
            return;

        if (Fixture is not null)
            Release();
        if (spare is { } kept && kept.Placed == placement)
            Fixture = kept.Fixture;
        else if (Build(placement) is { } shape)
            Fixture = Made(shape);
        else
            return;

        spare = null;
        (owner?.Native ?? Physics.Simulation.Ground).Add(Fixture);
        (Owner, placed) = (owner, placement);
        owner?.Attach(this);
    }

    private Fixture Made(NativeShape shape)
    {
        shape.Density = IsTrigger ? 0 : 1;
        return new Fixture(shape) { Tag = this, IsSensor = IsTrigger, Friction = Friction, Restitution = Bounciness };
    }

    private bool TryReshape(Fixture fixture, in Placement placement)
    {
        if (!TryRebuildInPlace(fixture.Shape, placement))
            return false;

        // Setting the body where it is makes the library measure its shapes again.
        var (body, position) = (fixture.Body, fixture.Body.Position);
        body.SetTransformIgnoreContacts(ref position, body.Rotation);
        body.Awake = true;
        Owner?.MarkShapesChanged();
        placed = placement;
        return true;
    }

    private Placement PlacementOn(Body? owner)
    {
        if (owner?.Node == Node)
            return new Placement(default, 0, HalfSize);

        var frame = owner is null ? Pose.Identity : owner.Node.Pose with { Scale = Vector3.One };
        return new Placement(
            frame.ToLocal(Node.Position).XY(), float.DegreesToRadians(frame.ToLocal(Node.Rotation).Angle()), HalfSize);
    }

    private void Report(Node node, Touch touch, Shape other)
    {
        // An earlier listener may have destroyed either side.
        for (var i = 0; i < node.Components.Count && this.Exists() && other.Exists(); i++)
        {
            if (node.Components[i] is { IsActive: true } listener and not PhysicsPart)
                listener.Feel(touch, other);
        }
    }

    /// <summary>Where a shape sits on its body, and how large it is.</summary>
    private protected readonly record struct Placement(Vector2 Centre, float Radians, Vector2 HalfSize)
    {
        private const float Tolerance = 1e-3f;

        public bool IsCloseTo(in Placement other) =>
            Vector2.Distance(Centre, other.Centre) + Vector2.Distance(HalfSize, other.HalfSize) < Tolerance
            && MathF.Abs(MathF.IEEERemainder(Radians - other.Radians, MathF.Tau)) < Tolerance;
    }
}
