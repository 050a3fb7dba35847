namespace Trel.Engine;

using nkast.Aether.Physics2D.Dynamics;
using NativeBody = nkast.Aether.Physics2D.Dynamics.Body;
using NativeVector = nkast.Aether.Physics2D.Common.Vector2;

public sealed partial class Body : IDrawModifier
{
    private const float SamePlace = 1e-4f;

    private readonly List<PhysicsPart> attached = [];
    private NativeBody? native;

    // Kept while the body is out of the world, to go back in when it is switched on again rather than be made anew.
    private NativeBody? spare;
    private Body? carrier;
    private bool wasPushed;
    private bool nodeMoved;
    private bool massIsStale;
    private bool isUnderWay;
    private long reportedStep;
    private (Vector2 Position, float Radians) before;

    internal NativeBody Native => native ?? throw new InvalidOperationException($"{this} is not in the physics world.");

    private bool IsSweeping => sweepTarget is not null || sweepTurn != 0;

    /// <summary>Notes a shape or a joint that must be made anew when this body leaves the world.</summary>
    internal void Attach(PhysicsPart part)
    {
        attached.Add(part);
        MarkShapesChanged();
    }

    internal void Detach(PhysicsPart part)
    {
        attached.Remove(part);
        MarkShapesChanged();
    }

    /// <summary>The library works the mass out from the shapes whenever they change, so ours must be put back.</summary>
    internal void MarkShapesChanged() => massIsStale = true;

    internal void BeforeStep()
    {
        var body = Native;
        if (nodeMoved)
            FollowNode();
        if (massIsStale)
            RestoreMass(body);

        before = (body.Position.FromNative(), body.Rotation);
        if (IsSweeping)
        {
            body.LinearVelocity = ((sweepTarget - before.Position) / Clock.FixedStep ?? velocity).ToNative();
            body.AngularVelocity = sweepTurn / Clock.FixedStep;
        }
        else if (wasPushed)
        {
            body.LinearVelocity = velocity.ToNative();
        }

        // The library knows only all of gravity or none.
        if (GravityScale is not (0 or 1) && body.Awake)
            force += Physics.Gravity * ((GravityScale - 1) * Mass);
        if (force != default)
            body.ApplyForce(force.ToNative());

        isUnderWay = Kind == BodyKind.Dynamic ? body.Awake : IsSweeping || velocity != default;
        (force, wasPushed) = (default, false);
    }

    internal void AfterStep()
    {
        if (reportedStep == Clock.Step || native is not { } body)
            return;
        reportedStep = Clock.Step;

        // A node's place is kept relative to its parent's, so the body above must have arrived first.
        carrier?.AfterStep();
        if (IsSweeping)
            EndSweep(body);

        // A kinematic body at rest is simply carried along by whatever is above it.
        isUnderWay |= Kind == BodyKind.Dynamic && (body.Awake || nodeMoved);
        if (!isUnderWay)
            return;

        velocity = body.LinearVelocity.FromNative();
        Node.Simulate(body.Position.FromNative(), Turned(body.Rotation));
        nodeMoved = false;
    }

    internal override void OnMoved(bool carried) => nodeMoved = true;

    internal override void Release()
    {
        if (native is null)
            return;
        while (attached.Count > 0)
            attached[^1].Release();

        Physics.Simulation.World.Remove(native);
        Physics.Simulation.Bodies.Remove(this);
        (spare, native, carrier, sweepTarget, sweepTurn, force, isUnderWay) = (native, null, null, null, 0, default, false);
    }

    /// <summary>Draws the body between its last two places: fifty steps a second would judder on a faster screen.</summary>
    DrawState IDrawModifier.Modify(in DrawState state)
    {
        if (!isUnderWay || nodeMoved || native is null)
            return state;

        var position = Vector2.Lerp(before.Position, native.Position.FromNative(), Clock.StepBlend);
        var rotation = Turned(float.Lerp(before.Radians, native.Rotation, Clock.StepBlend));
        return state with { Pose = new Pose(position.WithZ(state.Pose.Position.Z), rotation, state.Pose.Scale) };
    }

    protected override void OnEnable() => Node.Tell(static component => (component as PhysicsPart)?.Invalidate());

    private protected override void Sync()
    {
        var kind = Kind == BodyKind.Dynamic ? BodyType.Dynamic : BodyType.Kinematic;
        if (native is null)
        {
            var (place, angle) = (Node.Position.XY().ToNative(), float.DegreesToRadians(Node.Angle));
            native = spare is null ? Physics.Simulation.World.CreateBody(place, angle, kind) : Rejoin(spare, place, angle, kind);
            spare = null;
            Physics.Simulation.Bodies.Add(this);
            wasPushed = true;
        }
        else if (native.BodyType != kind)
        {
            (native.BodyType, native.AngularVelocity) = (kind, 0);
            Node.Tell(static component => (component as Joint)?.Invalidate());
        }

        (native.LinearDamping, native.AngularDamping) = (Drag, AngularDrag);
        (native.IgnoreGravity, native.FixedRotation, native.Awake) = (GravityScale == 0, FixedRotation, true);
        carrier = BodyAt(Node.Parent);
        massIsStale = true;
        FollowNode();
    }

    /// <summary>Puts a body that has been out of the world back in, in the state of a new one.</summary>
    private static NativeBody Rejoin(NativeBody body, NativeVector place, float angle, BodyType kind)
    {
        Physics.Simulation.World.Add(body);
        body.BodyType = kind;
        body.SetTransformIgnoreContacts(ref place, angle);

        // Falling asleep clears the velocities, the forces and the time spent still.
        body.Awake = false;
        return body;
    }

    private static Quaternion Turned(float radians) =>
        radians == 0 ? Quaternion.Identity : Rotations.FromAngle(float.RadiansToDegrees(radians));

    private void FollowNode()
    {
        nodeMoved = false;
        var (body, position) = (Native, Node.Position.XY());
        var turn = MathF.IEEERemainder(float.DegreesToRadians(Node.Angle) - body.Rotation, MathF.Tau);
        if (Vector2.Distance(position, body.Position.FromNative()) < SamePlace && MathF.Abs(turn) < SamePlace)
            return;

        var place = position.ToNative();
        body.SetTransformIgnoreContacts(ref place, body.Rotation + turn);
        body.Awake = true;
        for (var edge = body.ContactList; edge is not null; edge = edge.Next)
            edge.Other.Awake |= edge.Other.BodyType == BodyType.Dynamic;
    }

    private void RestoreMass(NativeBody body)
    {
        massIsStale = false;
        if (Kind != BodyKind.Dynamic)
            return;

        body.ResetMassData();
        var inertia = body.Inertia * Mass / body.Mass;
        (body.Mass, body.Inertia) = (Mass, inertia);
    }

    private void EndSweep(NativeBody body)
    {
        // The library caps how far a body gets in one step; a kinematic one must arrive all the same.
        if (Kind == BodyKind.Kinematic)
        {
            var place = sweepTarget?.ToNative() ?? body.Position;
            body.SetTransformIgnoreContacts(ref place, before.Radians + sweepTurn);
        }

        (body.LinearVelocity, body.AngularVelocity) = (velocity.ToNative(), 0);
        (sweepTarget, sweepTurn, isUnderWay) = (null, 0, true);
    }
}
