/*
 * Runs the 2D physics inside a headless host and checks positions, speeds, callbacks and queries.
 * A test lays out its world with Ball and Box, moves time on, and reads the nodes back. Time moves
 * in seconds through host.Run, in frames through host.Step, or in single fixed steps through
 * Steps, which drives the runtime itself. Nodes are made without naming the host, so it has to
 * stand before they do; the field initializer sees to that.
 */
namespace Trel.Engine.Tests;

public sealed class PhysicsTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose()
    {
        // Makes an error logged during a test of this class fail that test too, so the tests
        // themselves need not look at the log.
        Assert.Empty(host.Errors);
        host.Dispose();
    }

    [Fact]
    public void A_body_rests_on_the_ground_follows_its_scale_and_falls_when_the_ground_goes()
    {
        var ground = Box(0, -0.5f, new BoxShape { Size = new(10, 1) });
        var ball = Ball(0, 2);
        host.Run(3);
        // The ground is 1 high and centred at -0.5, so its top lies at 0 and the ball rests with
        // its centre one radius above it, at 0.5. Doubling the node's scale below doubles the
        // radius, which must lift the resting ball to 1.
        Assert.Equal(0.5f, ball.Node.Position.Y, 0.03f);

        ball.Node.LocalScale = new(2);
        host.Run(3);
        Assert.Equal(1, ball.Node.Position.Y, 0.03f);

        ground.Enabled = false;
        host.Run(1);
        Assert.True(ball.Node.Position.Y < -2);
    }

    [Fact]
    public void Mass_and_gravity_scale_hold_through_changes_of_kind_and_shape()
    {
        var ball = Ball(0, 0, new Body { Mass = 4, GravityScale = 0.5f });
        Steps(1);
        // The step between the two changes of kind lets the simulation run with the kinematic
        // body; without it the second change would hide the first. The change of scale then gives
        // the shape a new size, which must not lead to a new mass.
        ball.Kind = BodyKind.Kinematic;
        Steps(1);
        ball.Kind = BodyKind.Dynamic;
        ball.Node.LocalScale = new(3);

        ball.AddImpulse(new Vector2(8, 0));
        ball.AddForce(new Vector2(200, 0));
        Steps(10);

        // Mass 4 at speed 3 is a momentum of 12: the impulse gives 8 and the force the other 4, so
        // 200 has acted for 0.02 s in all and not for the whole run. A mass worked out anew from
        // the shape would change both parts. Downwards, the full gravity would give twice the
        // speed expected here.
        Assert.Equal(3, ball.Velocity.X, 0.001f);
        Assert.Equal(-1, ball.Velocity.Y, 0.001f);
    }

    [Theory]
    [InlineData(BodyKind.Dynamic)]
    [InlineData(BodyKind.Kinematic)]
    public void A_roped_child_body_goes_where_its_parent_goes_and_does_not_hold_it_back(BodyKind kind)
    {
        var parent = Ball(0, 0);
        // The circles overlap, being 0.2 apart, but Ball lets a shape with a parent touch only
        // siblings, so they do not push each other. With no gravity of its own, the child can get
        // down only by following its parent.
        var child = Ball(0.2f, 0, new Body { Mass = 0.02f, GravityScale = 0 }, parent.Node);
        child.Node.Add(new Rope { To = parent.Node, Length = 0.3f });
        Steps(5);

        child.Kind = kind;
        // The jump is far longer than the rope, so a child left behind would pull the parent back
        // from x = 50. Z changes too, and the distance below is taken in three dimensions: a child
        // still at z = 0 would be at least 1 away, well over the 0.35 allowed for a rope of 0.3.
        parent.Node.Position = new Vector3(50, 0, -1);
        host.Run(1);

        Assert.True(parent.Node.Position.Y < -5);
        Assert.Equal(50, parent.Node.Position.X, 0.1f);
        Assert.InRange(Vector3.Distance(parent.Node.Position, child.Node.Position), 0.1f, 0.35f);
    }

    [Fact]
    public void A_body_that_comes_to_rest_on_a_falling_one_is_carried_along_from_the_next_step()
    {
        var falling = new Node("falling").Add<Body>();
        var rider = new Node("rider", falling.Node) { LocalPosition = new(1, 0, 0) }
            .Add(new Body { Kind = BodyKind.Kinematic, Velocity = Vector2.UnitX });
        Steps(1);

        rider.Velocity = Vector2.Zero;
        // Measured after the rider has been told to stop but before the next step. The other body
        // is falling already, so being carried even one step late would change this offset by more
        // than the tolerance.
        var offset = rider.Node.Position - falling.Node.Position;
        Steps(20);
        Assert.True(falling.Node.Position.Y < -0.5f);
        Assert.InRange(Vector3.Distance(offset, rider.Node.Position - falling.Node.Position), 0, 1e-4f);
    }

    [Fact]
    public void A_shape_under_a_body_is_carried_along_and_follows_its_own_node_when_that_moves()
    {
        Box(5, -0.5f, new BoxShape { Size = new(2, 1) });
        var body = new Node("body") { LocalPosition = new(0, 3, 0) }.Add<Body>();
        var shape = new Node("shape", body.Node) { LocalPosition = new(1, 0, 0) }.Add(new CircleShape());
        Steps(10);

        // Moved on its body just after the body was, before anything has asked where it is.
        shape.Node.LocalPosition = new(5, 0, 0);
        host.Run(3);
        // The box reaches from x = 4 to 6 with its top at 0. A shape that still collided at its
        // old offset of 1 would fall past it, so resting at (5, 0.5) shows that the collision
        // moved along with the node. The next check shows that the body kept its new distance of 5
        // from the shape.
        Assert.InRange(Vector3.Distance(new Vector3(5, 0.5f, 0), shape.Node.Position), 0, 0.03f);
        Assert.InRange(Vector3.Distance(new Vector3(5, 0, 0), shape.Node.Position - body.Node.Position), 0, 0.001f);
    }

    [Fact]
    public void A_body_switched_off_and_on_again_moves_as_a_new_one_would()
    {
        Box(0, -0.5f, new BoxShape { Size = new(40, 1) });
        var used = Ball(-5, 0.5f);
        host.Run(0.5f);
        used.AddImpulse(new Vector2(6, 0));
        host.Run(0.5f);

        // It rolls and spins when it goes, and comes back somewhere else, told to stand still as a pool would tell it.
        used.Node.Active = false;
        Steps(2);
        (used.Node.Position, used.Node.Angle) = (new Vector3(-5, 3, 0), 0);
        used.Node.Active = true;
        // Velocity is a Vector2 and says nothing of spin, so a spin left over from the rolling
        // would survive this line. The comparison of angles below would show it.
        used.Velocity = Vector2.Zero;
        var fresh = Ball(5, 3);
        for (var step = 0; step < 60; step++)
        {
            Steps(1);
            Assert.Equal(fresh.Node.Position.Y, used.Node.Position.Y, 0.001f);
            // The two start 10 apart on the same wide ground, hence the shift. They are compared
            // at each step, since two balls that end alike may still have moved differently on the
            // way.
            Assert.Equal(fresh.Node.Position.X - 10, used.Node.Position.X, 0.001f);
            Assert.Equal(fresh.Node.Angle, used.Node.Angle, 0.01f);
        }
    }

    [Fact]
    public void A_shape_switched_off_and_on_again_has_the_size_that_its_node_has_by_then()
    {
        Box(0, -0.5f, new BoxShape { Size = new(10, 1) });
        var ball = Ball(0, 0.5f);
        host.Run(1);

        ball.Node.Active = false;
        // The scale changes while the shape is out of the simulation, so it must be read again on
        // the way back. The ball returns sunk into the ground and has to be pushed out, from 0.5
        // up to its new radius of 1.
        ball.Node.LocalScale = new(2);
        ball.Node.Active = true;
        host.Run(2);

        Assert.Equal(1, ball.Node.Position.Y, 0.03f);
    }

    [Fact]
    public void A_hinged_body_swings_about_its_pin_until_what_holds_it_is_destroyed()
    {
        var post = Ball(0, 0, new Body { Kind = BodyKind.Kinematic });
        var weight = Ball(2, 0, new Body { Drag = 3 });
        // The pivot is given in the weight's own space: from (2, 0), an offset of (-2, 0) lands on
        // the post. The weight therefore hangs at (0, -2) once its drag has used up the swing.
        weight.Node.Add(new Hinge { To = post.Node, Pivot = new(-2, 0) });
        host.Run(8);
        Assert.True(Vector3.Distance(new(0, -2, 0), weight.Node.Position) < 0.05f);

        post.Node.Destroy();
        host.Run(1);
        // The drag slows the fall as well, so the mark is only 1 below where the weight hung.
        Assert.True(weight.Node.Position.Y < -3);
    }

    [Fact]
    public void Shapes_meet_only_where_layers_and_families_allow()
    {
        Box(0, -1, new BoxShape { Size = new(20, 1), Touches = LayerMask.Of(0) });
        var (solid, ghost) = (Ball(0, 0), Ball(3, 0, layer: 1));
        var content = new Node("content", new Node("container")) { LocalPosition = new(6, 0, 0) };
        content.Add<Body>();
        content.Add(new CircleShape { TouchesOnlySiblings = true });

        host.Run(1);

        // The floor's top is at -0.5, just where the solid ball's lower edge begins, so that ball
        // stays. The ghost falls since its layer 1 is not among those that the floor touches. The
        // content falls since the floor does not share its parent.
        Assert.Equal([false, true, true], new[] { solid.Node, ghost.Node, content }.Select(node => node.Position.Y < -2));
    }

    [Fact]
    public void Touches_arrive_after_the_step_so_a_listener_may_destroy_what_it_touched()
    {
        var zone = Box(0, -2, new BoxShape { IsTrigger = true }).Node.Add<Listener>();
        var floor = Box(0, -6, new BoxShape()).Node.Add<Listener>();
        var ball = Ball(0, 0);

        host.RunUntil(() => !ball.Exists());
        // The ball is gone by now. A callback that still came for it in these frames would raise
        // the counts or log an error, which Dispose would catch.
        host.Step(5);

        Assert.Equal((0, 1), (zone.Contacts, zone.Entries));
        // The number of stays depends on how long the ball takes to fall through the zone, so a
        // range is checked and not one number.
        Assert.InRange(zone.Stays, 14, 19);
        Assert.Equal((1, 0, 0), (floor.Contacts, floor.Entries, floor.Stays));
    }

    [Fact]
    public void A_swept_body_arrives_exactly_and_pushes_what_is_in_its_way()
    {
        var (bar, ball) = (Ball(0, 0, new Body { Kind = BodyKind.Kinematic }), Ball(1.5f, 0, new Body { GravityScale = 0 }));
        bar.MoveTo(new Vector2(2, 0), 0.5f);
        host.Run(1);
        // The end of the sweep is compared without a tolerance, so the last step has to land on
        // the target itself. The ball must have been pushed to about 3, which is 2 plus the two
        // radii of 0.5; the limit of 2.9 leaves room for a slight overlap.
        Assert.Equal(new Vector3(2, 0, 0), bar.Node.Position);
        Assert.True(ball.Node.Position.X > 2.9f);

        bar.Turn(120);
        Steps(2);
        Assert.Equal(120, bar.Node.Angle, 0.01f);
    }

    [Fact]
    public void Queries_see_shapes_where_they_stand_now()
    {
        var (far, near) = (Ball(9, 0, layer: 2).Node, Box(0, 9, new BoxShape { Size = new(4, 1) }).Node);
        var ring = Box(0, 0, new RingShape());
        // The ring lies about the start of this ray but is on layer 0, so the mask skips it. The
        // hit is on the near side of the far ball, at 9 - 0.5.
        Assert.Equal(8.5f, Physics.Raycast(Vector2.UnitX * 0.01f, Vector2.UnitX, 20, LayerMask.Of(2))?.Point.X);

        (near.Position, near.Angle) = (new Vector3(4, 1.5f, 0), 90);
        Assert.Equal(near, Physics.Raycast(Vector2.UnitX, Vector2.UnitX, float.PositiveInfinity, LayerMask.All)?.Shape.Node);
        Assert.Null(Physics.Raycast(Vector2.UnitX, Vector2.UnitX, 2.4f, LayerMask.All));
        // A ray without a direction still finds the shape that its start lies in.
        Assert.Equal(far, Physics.Raycast(new(9, 0.4f), Vector2.Zero, float.PositiveInfinity, LayerMask.All)?.Shape.Node);
        // The box ends at 4.5 and the ball begins at 8.5, each 2 away from the centre, so a radius
        // of 2.1 just reaches both.
        Assert.Equal([near, far], Physics.OverlapCircleAll(new(6.5f, 0), 2.1f, LayerMask.All).Select(shape => shape.Node));

        // A ring is an outline and not a disc: its middle is empty, and a ray that starts and ends
        // within it meets nothing. A ray from 0.6 comes from outside and does hit it.
        Assert.Null(Physics.OverlapPoint(Vector2.Zero, LayerMask.All));
        Assert.Null(Physics.Raycast(new(0.4f, 0), -Vector2.UnitX, 0.4f, LayerMask.All));
        Assert.Equal(ring, Physics.Raycast(new(0.6f, 0), -Vector2.UnitX, 0.6f, LayerMask.All)?.Shape);
    }

    [Fact]
    public void A_query_among_many_shapes_finds_all_that_it_touches_and_in_the_order_that_they_came()
    {
        var random = new Random(3);
        // The seed is fixed, so each run lays out the same balls. One in fifty has a radius of 4
        // and reaches far past its neighbours, which a search that looks only at nearby centres
        // would miss.
        var balls = Enumerable.Range(0, 300).Select(i => new Node("ball")
        {
            LocalPosition = new(20 * random.NextSingle(), 60 * random.NextSingle(), 0),
        }.Add(new CircleShape { Radius = i % 50 == 0 ? 4 : 0.1f + 0.5f * random.NextSingle() })).ToList();
        // The answer is dropped. The query is here so that the removals and moves below come after
        // the shapes have been searched once.
        Physics.OverlapPoint(Vector2.Zero, LayerMask.All);

        // Changes after a query must be seen by the next one.
        foreach (var ball in balls.Where((_, i) => i % 7 == 0).ToList())
        {
            // The list is the model that Probe checks against, so it must lose the same balls as
            // the world. The loop runs over a copy, as removing from a list ends an enumeration of
            // it with an exception.
            ball.Node.DestroyNow();
            balls.Remove(ball);
        }

        foreach (var ball in balls.Where((_, i) => i % 5 == 0))
            ball.Node.Position += new Vector3(0, 30, 0);

        Probe(40);

        // A few moved or resized between queries are put right one at a time, more than a few all together, and all of
        // them nudged a little, as by a step of physics, are sorted from the order that they had, with those that came.
        for (var round = 0; round < 12; round++)
        {
            // Each round takes one ball out and adds one, so the list stays at 257, the 300 less
            // the 43 removed above. The highest index asked for, 77, and the last slice, which
            // starts at 220, both stay inside it.
            balls[7 * round].Node.DestroyNow();
            balls.RemoveAt(7 * round);
            balls.Add(new Node("ball") { LocalPosition = new(20 * random.NextSingle(), 90 * random.NextSingle(), 0) }
                .Add(new CircleShape { Radius = 0.5f }));
            if (round % 3 == 1)
                balls.ForEach(ball => ball.Node.Position += new Vector3(0, 2 * random.NextSingle() - 1, 0));
            foreach (var ball in balls.Skip(round * 20).Take(round % 3 == 2 ? 20 : 2))
                ball.Node.Position = new(20 * random.NextSingle(), 90 * random.NextSingle(), 0);
            var grown = balls[round];
            grown.Radius = 5 + round;
            Probe(10);
            // The point lies 0.1 inside the upper edge of the grown ball: with radius 5 in round 0
            // it is 4.9 above the centre. A search that still used the old radius would not find
            // it.
            Assert.Contains(grown, Physics.OverlapCircleAll(grown.Node.Position.XY() + new Vector2(0, 4.9f + round), 0, LayerMask.All));
        }

        void Probe(int count)
        {
            for (var probe = 0; probe < count; probe++)
            {
                var (centre, radius) = (new Vector2(20 * random.NextSingle(), 90 * random.NextSingle()), 3 * random.NextSingle());
                // The plain answer: a ball is touched when the distance to its centre, less its
                // radius, is at most the radius of the query. As it is filtered from the list in
                // order, the comparison checks the order of the results too.
                var touched = balls.Where(ball => Vector2.Distance(ball.Node.Position.XY(), centre) - ball.Radius <= radius);
                Assert.Equal(touched, Physics.OverlapCircleAll(centre, radius, LayerMask.All).Cast<CircleShape>());
            }
        }
    }

    [Fact]
    public void Rays_about_one_place_answer_as_the_worlds_own_however_the_shapes_change_between_them()
    {
        var random = new Random(5);
        var shapes = Enumerable.Range(0, 60).Select(i => Box(
            12 * random.NextSingle() - 6, 12 * random.NextSingle() - 6,
            i % 3 == 0 ? new RingShape { Radius = 1 + random.NextSingle() } : new CircleShape { Radius = 0.3f })).ToList();
        var (nearby, around, walls) = (new NearbyShapes(), new Vector2(0.5f, -0.5f), LayerMask.All);

        Probe(30, reach: 2);

        // A shape moved onto the start of the next ray, and then gone, is seen at once.
        var (start, across) = (around + new Vector2(1.2f, 0), shapes[1].Node);
        // The ray now starts inside this shape, so the shape has to be the answer. Both the move
        // and the removal come with no step between them and the next ray.
        across.Position = new Vector3(start, 0);
        Assert.Equal(across, nearby.Raycast(start, -Vector2.UnitX, 1.2f, walls, around)?.Shape.Node);
        across.DestroyNow();
        Assert.NotEqual(across, nearby.Raycast(start, -Vector2.UnitX, 1.2f, walls, around)?.Shape.Node);
        shapes.RemoveAt(1);
        shapes.Add(Box(around.X + 0.6f, around.Y, new CircleShape { Radius = 0.2f }));
        Probe(10, reach: 1);

        // Rays much longer than the last, a body carried by a step of physics, and other layers.
        Probe(20, reach: 9);
        var carried = new Node("carried") { LocalPosition = new(around.X, around.Y + 1, 0) };
        // The body is moved by the steps alone and no test code writes its position again, so the
        // nearby shapes have to notice a change that came from the physics.
        carried.Add(new Body { GravityScale = 0 }).Velocity = new Vector2(0, -20);
        carried.Add(new CircleShape { Radius = 0.4f });
        Probe(5, reach: 2);
        Steps(3);
        Probe(20, reach: 2);
        // Probe captures this variable and not its value, so the rays below use the new mask in
        // both calls.
        walls = LayerMask.Of(1);
        new Node("other layer") { LocalPosition = new(around.X + 0.3f, around.Y, 0), Layer = 1 }.Add(new CircleShape());
        Probe(20, reach: 3);

        void Probe(int count, float reach)
        {
            for (var probe = 0; probe < count; probe++)
            {
                var from = around + reach * new Vector2(2 * random.NextSingle() - 1, 2 * random.NextSingle() - 1);
                // Three rays in four run from a random start to the shared place and end there.
                // Each fourth goes anywhere for up to 4, so rays that leave the neighbourhood are
                // checked as well.
                var (direction, distance) = probe % 4 == 3
                    ? (new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f), 4 * random.NextSingle())
                    : (around - from, Vector2.Distance(around, from));
                // The world's own answer is the measure. Whole results are compared, so the two
                // must also agree when nothing is hit.
                Assert.Equal(Physics.Raycast(from, direction, distance, walls), nearby.Raycast(from, direction, distance, walls, around));
            }
        }
    }

    private static Body Ball(float x, float y, Body? body = null, Node? parent = null, int layer = 0)
    {
        var node = new Node("ball", parent) { LocalPosition = new(x, y, 0), Layer = layer };
        // A ball with a parent touches only shapes under that same parent, which keeps it from
        // colliding with the parent that it overlaps.
        node.Add(new CircleShape { TouchesOnlySiblings = parent is not null });
        return node.Add(body ?? new Body());
    }

    /// <summary>
    /// No body is added, so the shape stays where it is put unless a test moves it.
    /// </summary>
    private static Shape Box(float x, float y, Shape shape) => new Node("fixed") { LocalPosition = new(x, y, 0) }.Add(shape);

    private void Steps(int count)
    {
        // Each call hands the runtime just one fixed step of time, for tests that count steps or
        // compare after each one.
        for (var i = 0; i < count; i++)
            host.Runtime.Step(Clock.FixedStep);
    }

    private sealed class Listener : Component
    {
        public int Contacts;
        public int Entries;
        public int Stays;

        protected override void OnContact(Shape other)
        {
            Contacts++;
            // Destroying at once, inside the callback, is the hard case: it can work only if the
            // simulation is not in the middle of a step.
            other.Node.DestroyNow();
        }

        protected override void OnTriggerEnter(Shape other) => Entries++;

        protected override void OnTriggerStay(Shape other) => Stays++;
    }
}
