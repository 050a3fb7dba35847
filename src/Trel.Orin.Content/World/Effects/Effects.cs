/*
 * Holds the ready-made effects for pops, breaks and counts, each mixed from the bursts in
 * Particles. OneShot and Mix both go through Emit, which makes one node with an emitter for every
 * part. OneShot also adds a Feedback that switches the node off after a set time, whereas Mix
 * leaves the end to its caller. PiecePop and Count are built by hand, because their colour or text
 * differs from one showing to the next.
 */
namespace Trel.Orin.Content;

using Trel.Engine;
using Trel.Feedbacks;

/// <summary>The templates of the one-shot effects.</summary>
internal static class Effects
{
    /// <summary>How long a one-shot effect is given to play out, in seconds.</summary>
    private const float Life = 2;

    /// <summary>
    /// Static members are set from top to bottom, so this has to stand above the effects that take
    /// it as a tint. Further down, it would not be set yet when they are made.
    /// </summary>
    private static readonly Color Foam = Color.Rgb(0xD8F6FF);

    /// <summary>
    /// These last from 0.6 * 0.42 = 0.25 to 0.42 seconds, within the 0.5 after which PiecePop is
    /// switched off.
    /// </summary>
    private static readonly ParticleEffect Crumbs = Particles.Spray("dot", 6, 0.06f, (1.5f, 3.2f), (0.1f, 0.2f), 0.42f);

    /// <summary>
    /// The number is at full size from 0.16 to 0.4 seconds and gone at 0.6, just when Count is
    /// switched off. The tracks find it by the name of its node, so "Number" must stay the same in
    /// both places.
    /// </summary>
    private static readonly AnimationGraph Rise = new(new AnimationLayer("Rise", new AnimationClip(
        Track.Scale("Number", (0, 0.75f), (0.16f, 1, Ease.OutBack), (0.4f, 1), (0.6f, 0, Ease.InBack)),
        Track.Y("Number", (0, 0), (0.6f, 0.25f, Ease.OutQuad)))));

    /// <summary>
    /// The froth lasts longest, at most 0.9 seconds, so Life leaves it ample time to play out.
    /// </summary>
    public static Node BubblePop { get; } = OneShot(
        "Bubble pop",
        Life,
        (Particles.Swell("glow", 2.6f, 0.2f), Foam),
        (Particles.Swell("pop-ring", 2.8f, 0.3f, from: 0.5f), Color.White),
        (Particles.Spray("dot", 16, 0.6f, (4, 9), (0.1f, 0.22f), 0.5f), Foam),
        (Particles.Froth(9, 0.45f), Color.White)).Node;

    /// <summary>What is left of a bubble that has lost all its pieces.</summary>
    public static Feedback Fizz { get; } = OneShot(
        "Fizz",
        1,
        (Particles.Swell("pop-ring", 1.3f, 0.25f), Foam),
        (Particles.Froth(5, 0.2f), Color.White));

    /// <summary>
    /// The shards get their colours from the palette passed to Debris, and so their tint is white.
    /// The shackle is a single piece, which Debris starts almost at the centre, within 0.01 instead
    /// of 0.35.
    /// </summary>
    public static Node LockBreak { get; } = OneShot(
        "Lock break",
        Life,
        (Particles.Swell("glow", 4, 0.3f), Palette.Yellow.Light),
        (Particles.Swell("pop-ring", 3.8f, 0.4f, from: 0.25f), Color.White),
        (Particles.Debris("lock-shard", 12, (2.5f, 6), (0.22f, 0.44f), Palette.Grey.Light, Palette.Yellow.Base), Color.White),
        (Particles.Debris("lock-shackle", 1, (2, 3), 0.85f), Color.White),
        (Particles.Sparks(16, (5, 10), 0.5f), Palette.Yellow.Light)).Node;

    /// <summary>
    /// No palette is passed for these shards, so here the tint gives them their colour.
    /// </summary>
    public static Node CageBreak { get; } = OneShot(
        "Cage break",
        Life,
        (Particles.Swell("pop-ring", 2.2f, 0.35f), Color.White),
        (Particles.Debris("lock-shard", 9, (2, 4.5f), (0.16f, 0.3f)), Palette.Grey.Light),
        (Particles.Spray("sparkle", 6, 0.4f, (2, 4), (0.25f, 0.45f), 0.6f), Palette.Yellow.Light)).Node;

    public static Node BumperBreak { get; } = OneShot(
        "Bumper break",
        Life,
        (Particles.Swell("pop-ring", 2.6f, 0.35f), Palette.Red.Light),
        (Particles.Debris("lock-shard", 12, (2.5f, 5.5f), (0.2f, 0.38f), Palette.Red.Base, Color.White), Color.White)).Node;

    public static Feedback LooseLink { get; } = OneShot(
        "Loose link",
        Life,
        (Particles.Debris("chain-link", 1, (1, 3.5f), 0.6f), Color.White),
        (Particles.Spray("sparkle", 1, 0.1f, (1, 3), (0.3f, 0.5f), 0.45f), Color.White));

    /// <summary>A piece that no lock wanted.</summary>
    public static Feedback PiecePop { get; } = Template.Of(() =>
    {
        var node = new Node("Piece pop");
        // No tint is set here. The emitter is listed among the elements whose colour the Feedback
        // changes, so one template serves pieces of any colour.
        var tinted = new FeedbackElements { TargetParticleSystems = [node.Emit(Crumbs)] };
        return node.Add(new Feedback { delayBeforeDisable = 0.5f, ChangingColorElements = tinted });
    });

    /// <summary>The number of pieces that a pop set free.</summary>
    public static Feedback Count { get; } = Template.Of(() =>
    {
        var node = new Node("Count");
        // The label is made without a text and given to the Feedback, which takes the number for
        // each showing.
        var number = node.Child("Number").Number(150, Orders.EffectLabels);
        number.Color = Palette.Yellow.Light;
        node.Add(new Animator(Rise));
        return node.Add(new Feedback { delayBeforeDisable = 0.6f, ChangingTextElementsWS = [number] });
    });

    /// <summary>
    /// Has no Feedback and so never switches itself off. Whoever makes a copy must also remove it,
    /// as Fireworks does after 2 seconds.
    /// </summary>
    public static Node Mix(string name, params (ParticleEffect Effect, Color Tint)[] parts) => Template.Of(() => Emit(name, parts));

    /// <summary>An effect for the scene's feedback pool: it switches itself off when it has played out, to be shown again.</summary>
    private static Feedback OneShot(string name, float life, params (ParticleEffect Effect, Color Tint)[] parts) =>
        Template.Of(() => Emit(name, parts).Add(new Feedback { delayBeforeDisable = life }));

    private static Node Emit(string name, (ParticleEffect Effect, Color Tint)[] parts)
    {
        var node = new Node(name);
        // The tint goes on the emitter and not on the effect, so an effect can be shared without
        // one user's tint reaching another.
        foreach (var (effect, tint) in parts)
            node.Emit(effect).StartColor = tint;
        return node;
    }
}
