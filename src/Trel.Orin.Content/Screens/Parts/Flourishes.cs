namespace Trel.Orin.Content;

using Trel.Engine;

/// <summary>The decorations of the screens. They play on while the game is paused.</summary>
internal static class Flourishes
{
    private static readonly AnimationClip Turning = Loop(Track.Angle("", (0, 0), (24, -360)));

    private static readonly ParticleEffect Glints = new()
    {
        Sprite = Baked.Art["sparkle"],
        Rate = 6,
        Loops = true,
        Shape = EmissionShape.Ring(150),
        Life = (0.6f, 1),
        Speed = (10, 70),
        Size = (40, 76),
        SizeOverLife = new Curve((0, 0), (0.3f, 1, Ease.OutQuad), (1, 0, Ease.InQuad)),
        InWorldSpace = false,
        UsesUnscaledTime = true,
    };

    private static readonly ParticleEffect Shot = Confetti(EmissionShape.Cone(44), speed: (900, 3400), bursts: [(0.15f, 45)]);
    private static readonly ParticleEffect Shower = Confetti(EmissionShape.Box(1080, 0), speed: 0, bursts: []);

    public static AnimationClip Loop(params Track[] tracks) => new(tracks) { Loops = true };

    /// <summary>Has a node play one clip from the moment that it is shown.</summary>
    public static Node Playing(this Node node, AnimationClip clip, bool whilePaused = true)
    {
        node.Add(new Animator(new AnimationGraph(new AnimationLayer("Playing", clip))) { UsesUnscaledTime = whilePaused });
        return node;
    }

    /// <summary>Adds a square picture that far right of and above the parent's middle.</summary>
    public static Node Stamp(
        this Node parent, string name, string sprite, float size, float x = 0, float y = 0, Color? tint = null)
    {
        var node = parent.Child(name).Sized(Baked.Art[sprite].Size * (size / Baked.Art[sprite].Size.X)).At(x, y);
        node.Picture(sprite, tint);
        return node;
    }

    public static Image Rays(this Node parent, float size, Color tint, float y = 0) =>
        parent.Stamp("Rays", "ray-burst", size, y: y, tint: tint).Playing(Turning).Require<Image>();

    public static void Sparkles(this Node parent, Color tint) =>
        parent.Child("Sparkles").Add(new ParticleEmitter(Glints) { StartColor = tint });

    /// <summary>Fires confetti in from both sides; like all confetti, it keeps out of the HUD's strip.</summary>
    public static void ConfettiCannons(this Node screen)
    {
        foreach (var side in (int[])[-1, 1])
        {
            var cannon = screen.Child("Cannon").At(side * 580, -300);
            cannon.LocalAngle = side * 24;
            cannon.Add<WorldFramed>();
            cannon.Child("Confetti").Add(new ParticleEmitter(Shot));
        }
    }

    /// <summary>Lets confetti fall for ever, from behind the HUD's strip.</summary>
    public static void ConfettiShower(this Node screen)
    {
        var shower = screen.Child("Shower").At(Anchor.Top, 0, 40);
        shower.Add<WorldFramed>();
        shower.Add(new ParticleEmitter(Shower));
    }

    /// <summary>With no bursts it falls steadily for ever.</summary>
    private static ParticleEffect Confetti(EmissionShape shape, Spread speed, (float, int)[] bursts) => new()
    {
        Sprite = Baked.Art["confetti"],
        Palette = [.. Palette.Pieces.Select(hue => hue.Base)],
        Bursts = bursts,
        Rate = bursts.Length == 0 ? 12 : 0,
        Loops = bursts.Length == 0,
        Shape = shape,
        Speed = speed,
        Life = bursts.Length == 0 ? (5, 7) : (2, 3.2f),
        Size = (22, 38),
        Angle = (0, 360),
        Spin = (-320, 320),
        Gravity = new Vector2(0, bursts.Length == 0 ? -700 : -1100),
        Drag = 2.4f,
        OpacityOverLife = new Curve((0.85f, 1), (1, 0)),
        UsesUnscaledTime = true,
    };
}
