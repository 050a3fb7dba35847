/*
 * Puts together pegs, walls, bumpers and wind zones under a given parent, each from art, a shape
 * and the component that gives it its behaviour. Pegs and walls are plain solids, and bumpers and
 * wind also carry an animator. The two graphs are shared by all bumpers and all winds, and find
 * their nodes by the names that Bumper and Wind give them.
 */
namespace Trel.Orin.Content;

using Trel.Engine;

/// <summary>Builds the obstacles that stay where they are.</summary>
internal static class FixedObstacles
{
    private const float BumperScale = 0.8f;
    private const float ChevronSpacing = 0.7f;

    private static readonly AnimationGraph Bump = new(new AnimationLayer("Idle")
        .State("Bumping", on: "Hit", then: "Idle", fade: 0, clip: new AnimationClip(
            Track.Scale("Look", (0, 1.3f), (0.45f, 1, Ease.OutElastic)),
            Track.Scale("Wave", (0, 1), (0.3f, 1.9f, Ease.OutCubic)),
            Track.Opacity("Wave", (0, 0.9f), (0.3f, 0)))));

    /// <summary>
    /// The empty path is the animator's own node, the row. It moves 0.7 in 0.7 s, exactly one
    /// spacing, so at the restart each chevron stands where its neighbour was.
    /// </summary>
    private static readonly AnimationGraph Drift = new(new AnimationLayer("Drift", new AnimationClip(
        Track.X("", (0, 0), (0.7f, ChevronSpacing)),
        Track.Opacity("First", (0, 0), (0.7f, 1)),
        Track.Opacity("Last", (0, 1), (0.7f, 0)))
    { Loops = true }));

    public static void Peg(Node parent, Vector2 at, float radius)
    {
        var node = parent.Child("Peg", at);
        node.Art("peg", Orders.Obstacles, new Vector2(2 * radius));
        node.SolidDisc(radius);
        node.Add<Obstacle>();
    }

    public static void Wall(Node parent, Vector2 at, Vector2 size, float angle)
    {
        var node = parent.Child("Wall", at, angle);
        node.Slab("wall", Orders.Obstacles, size);
        node.SolidBox(size);
        node.Add<Obstacle>();
    }

    /// <summary>
    /// The number hangs under Look and so jumps with it, while the wave is a sibling that spreads
    /// by itself. The wave starts transparent, and is seen only while Bump plays.
    /// </summary>
    public static void Bumper(Node parent, Vector2 at, int hits)
    {
        var node = parent.Child("Bumper", at);
        node.Child("Wave").Art("pop-ring", Orders.Obstacles, BumperScale * 0.8f).Tinted(Color.White.Faded(0));
        var look = node.Child("Look").Art("bumper", Orders.Obstacles, BumperScale).Node;
        node.Add(new BouncyObstacle
        {
            bounceAmounts = hits,
            bounceForce = 9,
            coll = node.SolidDisc(BumperScale * 101 / Board.Pixels),
            counterText = look.Child("Number").Number(BumperScale * 70, Orders.BoardLabels),
            anim = node.Add(new Animator(Bump)),
        });
    }

    /// <summary>A current that blows along its own X.</summary>
    public static void Wind(Node parent, Vector2 at, Vector2 size, float angle, float force)
    {
        // The zone is drawn twice, under the bubbles and over them, so that they seem to float
        // inside it.
        var node = parent.Child("Wind", at, angle);
        node.Slab("wind-zone", Orders.Zones, size).Blend = Blend.Glow;
        node.Slab("wind-zone", Orders.Obstacles, size).Blend = Blend.Glow;
        node.Zone(size);
        // The marker lies one unit along the zone's local X, and so turns with its angle.
        node.Add(new PushingForceObstacle { pushForce = force, pushTrigger = node.Child("Downwind", 1, 0) });

        // The row slides by one place and starts over, while its ends fade in and out.
        var row = node.Child("Chevrons");
        // A length of 4.2 gives 3.7 / 0.7 = 5.28, cut to 5. At least two are needed, so that both
        // First and Last exist for the graph.
        var count = Math.Max(2, (int)((size.X - 0.5f) / ChevronSpacing));
        for (var i = 0; i < count; i++)
        {
            // Starts half a spacing behind centre, so that the slide is even about the middle:
            // five chevrons run from -1.75 to 1.05, and end at -1.05 to 1.75.
            var chevron = row.Child(i == 0 ? "First" : i == count - 1 ? "Last" : "Chevron", (i - count / 2f) * ChevronSpacing, 0);
            chevron.Add<OpacityGroup>();
            chevron.Art("chevron", Orders.Obstacles, 1.1f).Tinted(Palette.Blue.Light.Faded(0.85f));
        }

        row.Add(new Animator(Drift));
    }
}
