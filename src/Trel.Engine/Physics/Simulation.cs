namespace Trel.Engine;

using System.Diagnostics;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using NativeBody = nkast.Aether.Physics2D.Dynamics.Body;

/// <summary>
/// Keeps the physics library's world in step with the scenes: changes go in before a step, places and touches come out after it.
/// </summary>
internal sealed class Simulation
{
    private readonly Queue<PhysicsPart> changed = [];
    private readonly Queue<(Shape Shape, Shape Other, Touch Kind)> touches = [];
    private SolverIterations iterations = new() { VelocityIterations = 8, PositionIterations = 3, AutoClearForces = true };

    public Simulation()
    {
        // Sweeping costs most of a step and, with many jointed bodies, makes a pile less stable rather than more.
        nkast.Aether.Physics2D.Settings.ContinuousPhysics = false;
        World.ContactManager.ContactFilter = static (a, b) => ShapeOf(a).Accepts(ShapeOf(b)) && ShapeOf(b).Accepts(ShapeOf(a));
        World.ContactManager.BeginContact = BeginContact;
        World.Add(Ground);
    }

    public World World { get; } = new(new Vector2(0, -10).ToNative());

    /// <summary>What holds the shapes, and the ends of the joints, that have no body.</summary>
    public NativeBody Ground { get; } = new();

    public List<Body> Bodies { get; } = [];

    public List<Shape> Triggers { get; } = [];

    public ShapeIndex Shapes { get; } = new();

    public TimeSpan SolverTime { get; private set; }

    public void SyncBeforeNextStep(PhysicsPart part) => changed.Enqueue(part);

    public void Step()
    {
        while (changed.TryDequeue(out var part))
            Log.Guard(static part => part.SyncIfChanged(), part);
        foreach (var body in Bodies)
            body.BeforeStep();

        var start = Stopwatch.GetTimestamp();
        World.Step(Clock.FixedStep, ref iterations);
        SolverTime += Stopwatch.GetElapsedTime(start);

        foreach (var body in Bodies)
            body.AfterStep();
        Shapes.MarkAllMoved();

        // The world is locked inside its own callbacks, so the game hears of touches only now.
        foreach (var trigger in Triggers)
            QueueStays(trigger);
        while (touches.TryDequeue(out var touch))
        {
            touch.Shape.Report(touch.Kind, touch.Other);
            touch.Other.Report(touch.Kind, touch.Shape);
        }
    }

    private static Shape ShapeOf(Fixture fixture) => (Shape)fixture.Tag;

    private bool BeginContact(Contact contact)
    {
        var (a, b) = (ShapeOf(contact.FixtureA), ShapeOf(contact.FixtureB));
        touches.Enqueue((a, b, a.IsTrigger || b.IsTrigger ? Touch.TriggerEnter : Touch.Contact));
        return true;
    }

    private void QueueStays(Shape trigger)
    {
        for (var edge = trigger.Fixture?.Body.ContactList; edge is not null; edge = edge.Next)
        {
            var (a, b) = (ShapeOf(edge.Contact.FixtureA), ShapeOf(edge.Contact.FixtureB));

            // Two triggers see one contact from both sides; only its first takes it.
            if (edge.Contact.IsTouching && (a == trigger || b == trigger && !a.IsTrigger))
                touches.Enqueue((a, b, Touch.TriggerStay));
        }
    }
}
