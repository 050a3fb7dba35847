namespace Trel.Engine;

public enum BodyKind
{
    /// <summary>Moved by forces and collisions.</summary>
    Dynamic,

    /// <summary>
    /// Moved only by its velocity, by <see cref="Body.SweepTo"/> and by its node; it pushes dynamic bodies aside.
    /// </summary>
    Kinematic,
}

/// <summary>
/// Lets physics move a node. Its shapes are those on the node and under it, down to the next body. Moving the node, or
/// one above it, teleports the body.
/// </summary>
public sealed partial class Body : PhysicsPart
{
    private Vector2 velocity;
    private Vector2 force;
    private Vector2? sweepTarget;
    private float sweepTurn;

    /// <summary>A body that changes its kind comes to rest.</summary>
    public BodyKind Kind
    {
        get;
        set
        {
            // An enum has no Equals of its own for Change, and a new kind also stops the body.
            if (field == value)
                return;
            Velocity = default;
            field = value;
            Invalidate();
        }
    }

    public float Mass
    {
        get;
        set => Change(ref field, value > 0
            ? value
            : throw new ArgumentOutOfRangeException(nameof(value), value, "A body needs a mass."));
    } = 1;

    public float Drag { get; set => Change(ref field, value); }

    public float AngularDrag { get; set => Change(ref field, value); }

    public float GravityScale { get; set => Change(ref field, value); } = 1;

    public bool FixedRotation { get; set => Change(ref field, value); }

    public Vector2 Velocity
    {
        get => velocity;
        set => (velocity, wasPushed) = (value, true);
    }

    /// <summary>Pushes a dynamic body throughout the next step.</summary>
    public void AddForce(Vector2 amount) => force += amount;

    /// <summary>Changes a dynamic body's momentum at once.</summary>
    public void AddImpulse(Vector2 amount)
    {
        if (Kind == BodyKind.Dynamic)
            Velocity += amount / Mass;
    }

    /// <summary>Travels to a world point during the next step, pushing aside what is in the way.</summary>
    public void SweepTo(Vector2 position) => sweepTarget = position;

    /// <summary>Turns anticlockwise by that many degrees during the next step, pushing aside what is in the way.</summary>
    public void Turn(float degrees) => sweepTurn += float.DegreesToRadians(degrees);

    /// <summary>A tween that sweeps the body to a world point, one physics step at a time.</summary>
    public Motion MoveTo(Vector2 target, float duration)
    {
        var from = sweepTarget ?? Node.Position.XY();
        return new Motion(
            this, duration, Vector2.Distance(from, target), t => SweepTo(Vector2.Lerp(from, target, t)), inPhysicsStep: true);
    }
}
