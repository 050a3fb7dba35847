/*
 * Builds a gate as a still root with a frame that moves. The frame carries the trigger zone, the
 * beam, both posts and the animator, so that they travel as one, while the route's dots and stops
 * hang on the root and stay in place. The gate component on the root steers the frame through its
 * kinematic body.
 */
namespace Trel.Orin.Content;

using Trel.Engine;

/// <summary>Builds painting gates: a beam of colour between two posts that wear its shape.</summary>
internal static class Gates
{
    /// <summary>
    /// Six a second, living 0.5 to 0.8 s, keeps about three to five sparkles alive at each post.
    /// They are simulated in local space, so they move along with the gate.
    /// </summary>
    private static readonly ParticleEffect Glitter = new()
    {
        Sprite = Baked.Art["sparkle"],
        Shape = EmissionShape.Cone(25, 0.2f),
        Rate = 6,
        Loops = true,
        Life = (0.5f, 0.8f),
        Speed = (0.7f, 1.3f),
        Size = (0.16f, 0.3f),
        Spin = (-120, 120),
        SizeOverLife = new Curve((0, 0.4f), (0.3f, 1), (1, 0)),
        InWorldSpace = false,
    };

    /// <summary>
    /// Paths are relative to the frame, which holds the animator, so Beam, Left and Right must
    /// remain its direct children.
    /// </summary>
    private static readonly AnimationGraph Graph = new(
        new AnimationLayer("Hum", new AnimationClip(
            Track.ScaleY("Beam", (0, 0.85f), (0.5f, 1.05f, Ease.InOutSine), (1, 0.85f, Ease.InOutSine)))
        { Loops = true }),
        new AnimationLayer("Idle").State("Painting", on: "Gate", then: "Idle", clip: new AnimationClip(
            Track.ScaleY("Beam", (0, 2.2f), (0.35f, 1, Ease.OutQuad)),
            Track.Scale("Left", (0, 1.25f), (0.35f, 1, Ease.OutBack)),
            Track.Scale("Right", (0, 1.25f), (0.35f, 1, Ease.OutBack)))));

    public static void Build(Node parent, Route route, float length, float angle, PieceData colour)
    {
        var node = parent.Child("Gate");
        if (route.Points.Length > 1)
            route.Draw(node);

        // The route needs at least one point, as the first is where the frame starts.
        var frame = node.Child("Frame", route.Points[0], angle);
        // Thinner and shorter than the beam that is seen: for a length of 3 it is 2.5 wide, which
        // leaves 0.25 free at each post.
        frame.Zone(new Vector2(length - 0.5f, 0.1f));
        var beam = frame.Child("Beam");
        beam.Art("gate-beam", Orders.Obstacles, new Vector2(length, 0.62f)).Tinted(colour.feedbackColor);
        beam.Art("gate-beam", Orders.Obstacles, new Vector2(length, 0.18f));

        route.Steer(node.Add(new PaintingGateObstacle
        {
            targetData = colour,
            movingRig = frame.Add(new Body { Kind = BodyKind.Kinematic }),
            movingTransform = frame,
            collisionDetecter = frame.Add<PaintingGateCollisionDetecter>(),
            ps1 = AddPost(frame.Child("Left", -length / 2, 0), colour, facing: -90),
            ps2 = AddPost(frame.Child("Right", length / 2, 0), colour, facing: 90),
            anim = frame.Add(new Animator(Graph)),
        }));
    }

    private static ParticleEmitter AddPost(Node post, PieceData colour, float facing)
    {
        var glitter = post.Child("Glitter", Vector2.Zero, facing).Emit(Glitter, Orders.Obstacles);
        post.Child("Post").Art("gate-post", Orders.Obstacles, 0.9f);
        // Sets the world angle, not the local one, so that the shape stands upright on a tilted
        // gate. The art must hold a piece sprite for the colour's name.
        post.Child("Shape").Art($"piece-{colour.Name}", Orders.Obstacles, 0.38f).Node.Angle = 0;
        return glitter;
    }
}
