/*
 * Builds bars that follow a route, rotors that spin, and balls and crates that drift. Bars and
 * rotors have kinematic bodies moved by their components, and share the rounded shape from
 * AddCapsule. Balls and crates get a dynamic body from AddFlotsam, and then a shape of their own
 * that touches all tangible layers.
 */
namespace Trel.Orin.Content;

using Trel.Engine;

/// <summary>Builds the solid obstacles that travel, turn or float.</summary>
internal static class MovingObstacles
{
    private const float BarThickness = 72 / Board.Pixels;

    /// <summary>
    /// The outer node stays put and holds the stops and the dotted line, and only the inner bar
    /// moves. Were they on the bar, the stops would travel with it.
    /// </summary>
    public static void Bar(Node parent, Route route, float length, float angle)
    {
        var node = parent.Child("Moving bar");
        var bar = node.Child("Bar", route.Points[0], angle);
        AddCapsule(bar, length);

        // Contacts are told to the body's node, not to the one that steers it.
        bar.Add<Obstacle>();
        route.Steer(node.Add(new MovingObstacle
        {
            rig = bar.Add(new Body { Kind = BodyKind.Kinematic }),
            obstacle = bar,
            line = route.Draw(node),
        }));
    }

    /// <param name="speed">In degrees a second, anticlockwise.</param>
    public static void Rotor(Node parent, Vector2 at, float length, float angle, int bars, float speed)
    {
        var node = parent.Child("Rotor", at, angle);
        // Each bar runs through the hub and reaches out on both sides, so half a turn is shared
        // out: three bars lie at 0, 60 and 120 degrees.
        for (var i = 0; i < bars; i++)
            AddCapsule(node.Child("Bar", Vector2.Zero, 180f * i / bars), length);
        node.Child("Hub").Art("hub", Orders.Obstacles);
        var body = node.Add(new Body { Kind = BodyKind.Kinematic });
        // Turned into degrees per physics step: with a step of 0.02 s, 90 a second becomes 1.8.
        node.Add(new RotatingObstacle { rig = body, rotationSpeed = speed * Clock.FixedStep });
    }

    public static void Ball(Node parent, Vector2 at, float radius) => AddFlotsam(parent, "ball", at, 2 * radius, angle: 0)
        .Add(new CircleShape { Radius = radius, Friction = 0.6f, Bounciness = 0.4f, Touches = Layers.Tangible });

    public static void Crate(Node parent, Vector2 at, float size, float angle) => AddFlotsam(parent, "crate", at, size, angle)
        .Add(new BoxShape { Size = new Vector2(size), Friction = Props.Friction, Touches = Layers.Tangible });

    /// <summary>Lighter and less buoyant than a holder, so that holders can always shove past.</summary>
    private static Node AddFlotsam(Node parent, string sprite, Vector2 at, float size, float angle)
    {
        var node = new Node(sprite, parent) { Layer = Layers.Flotsam, LocalPosition = at.WithZ(), LocalAngle = angle };
        node.Art(sprite, Orders.Obstacles, new Vector2(size));
        node.Add(new Body { Mass = 0.7f, Drag = 2, AngularDrag = 1, GravityScale = 0 });
        node.Add<Obstacle>();
        return node;
    }

    /// <summary>
    /// The discs round off the box within the full length. For a length of 2 and a thickness of
    /// 0.5, the box is 1.5 long and the discs of radius 0.25 sit at -0.75 and 0.75, so the ends
    /// reach -1 and 1. The length must be greater than BarThickness.
    /// </summary>
    private static void AddCapsule(Node node, float length)
    {
        node.Slab("bar", Orders.Obstacles, new Vector2(length, BarThickness));
        node.SolidBox(new Vector2(length - BarThickness, BarThickness));
        foreach (var side in Board.Sides)
            node.Child("End", side * (length - BarThickness) / 2, 0).SolidDisc(BarThickness / 2);
    }
}
