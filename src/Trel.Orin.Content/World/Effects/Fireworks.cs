/*
 * Plays the celebration: two confetti cannons in the lower corners and a timed run of fireworks.
 * Show is a template whose Animator plays Programme, a clip made of events alone, one for each
 * entry in Places. Each event calls Launch, which copies a shell in the next colour and has it
 * destroyed later. The static fields build on one another, so Places must stay above Programme.
 */
namespace Trel.Orin.Content;

using Trel.Engine;

/// <summary>The celebration's fireworks and confetti.</summary>
internal static class Fireworks
{
    private const float Interval = 0.3f;

    /// <summary>
    /// The order here is the order of launch, and the offsets are from the show's own position.
    /// </summary>
    private static readonly Vector2[] Places =
    [
        new(-1.6f, 2), new(1.7f, 1), new(-0.9f, -1.6f), new(0.8f, 2.9f),
        new(1.5f, -2.4f), new(-1.9f, 0.2f), new(0.2f, -0.5f), new(-1.2f, 3),
    ];

    /// <summary>
    /// The second burst comes at 0.9 seconds and its bits live for up to 3, so the last of them is
    /// gone after 3.9.
    /// </summary>
    private static readonly ParticleEffect Confetti = new()
    {
        Sprite = Baked.Art["confetti"],
        Palette = Particles.Rainbow,
        Shape = EmissionShape.Cone(45),
        Bursts = [(0, 30), (0.9f, 20)],
        Life = (2, 3),
        Speed = (8, 19),
        Size = (0.12f, 0.2f),
        Angle = (0, 360),
        Spin = (-400, 400),
        Drag = 2,
        Gravity = new Vector2(0, -4),
        OpacityOverLife = new Curve((0, 1), (0.75f, 1), (1, 0)),
    };

    private static readonly Node[] Shells = [.. Palette.Pieces.Select(static hue => Effects.Mix(
        "Firework",
        (Particles.Swell("glow", 5, 0.4f), hue.Base),
        (Particles.Sparks(32, (6.5f, 8.5f), 1.05f, size: 0.7f), hue.Base),
        (Particles.Sparks(18, (3, 5.5f), 0.9f, size: 0.55f), hue.Light),
        (Particles.Spray("sparkle", 8, 0.3f, (3, 7), (0.25f, 0.5f), 1.1f), Color.White)))];

    /// <summary>
    /// Place i goes off at i * 0.3 seconds, so the eighth and last starts at 7 * 0.3 = 2.1.
    /// </summary>
    private static readonly AnimationGraph Programme = new(new AnimationLayer("Programme", new AnimationClip(
        [.. Places.Select(static (place, i) => Track.Event(i * Interval, show => Launch(show, place, i)))])));

    public static Node Show { get; } = Template.Of(() =>
    {
        var node = new Node("Fireworks");
        // The cannons stand at x = -2.9 and 2.9 on the bottom edge, y = -5.6, and are turned by 20
        // degrees in opposite directions.
        foreach (var side in Board.Sides)
            node.Child("Cannon", new Vector2(side * Board.HalfWidth, -Board.ViewHeight / 2), side * 20).Emit(Confetti);
        node.Add(new Animator(Programme));
        return node;
    });

    /// <summary>
    /// The remainder starts the colours again when there are more places than shells: with six
    /// shells, index 7 takes shell 1. The longest part of a shell lasts 1.1 seconds, so 2 is enough
    /// for it to burn out.
    /// </summary>
    private static void Launch(Node show, Vector2 place, int index) =>
        Shells[index % Shells.Length].Instantiate(show.Position + place.WithZ()).DestroyAfter(2);
}
