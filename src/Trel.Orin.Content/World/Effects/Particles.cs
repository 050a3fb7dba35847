namespace Trel.Orin.Content;

using Trel.Engine;

/// <summary>The kinds of particle burst that the effects are mixed from.</summary>
internal static class Particles
{
    private static readonly Curve Dwindle = new((0, 1), (0.5f, 0.85f), (1, 0));
    private static readonly Curve FadeLate = new((0, 1), (0.6f, 1), (1, 0));

    public static IReadOnlyList<Color> Rainbow { get; } = [.. Palette.Pieces.Select(static hue => hue.Base)];

    /// <summary>One picture that swells and fades, such as a shock wave or a flash.</summary>
    public static ParticleEffect Swell(string sprite, float size, float life, float from = 0.4f) => new()
    {
        Sprite = Baked.Art[sprite],
        Bursts = [(0, 1)],
        Life = life,
        Size = size,
        SizeOverLife = new Curve((0, from), (1, 1, Ease.OutCubic)),
        OpacityOverLife = new Curve((0, 0.9f), (1, 0)),
    };

    /// <summary>Bits that fly out from a ring, slow down and dwindle.</summary>
    public static ParticleEffect Spray(string sprite, int count, float ring, Spread speed, Spread size, float life) => new()
    {
        Sprite = Baked.Art[sprite],
        Bursts = [(0, count)],
        Shape = EmissionShape.Ring(ring),
        Life = (life * 0.6f, life),
        Speed = speed,
        Size = size,
        Drag = 5,
        SizeOverLife = Dwindle,
    };

    /// <summary>Small bubbles that scatter and rise.</summary>
    public static ParticleEffect Froth(int count, float radius) => new()
    {
        Sprite = Baked.Art["mini-bubble"],
        Bursts = [(0, count)],
        Shape = EmissionShape.Ring(radius),
        Life = (0.5f, 0.9f),
        Speed = (1, 4),
        Size = (0.12f, 0.3f),
        Drag = 5,
        Gravity = new Vector2(0, 7),
        OpacityOverLife = FadeLate,
    };

    /// <summary>Streaks that point the way they fly.</summary>
    public static ParticleEffect Sparks(int count, Spread speed, float life, float size = 0.4f) => new()
    {
        Sprite = Baked.Art["spark"],
        Bursts = [(0, count)],
        Life = (life * 0.6f, life),
        Speed = speed,
        Size = (size * 0.6f, size),
        Drag = 3.5f,
        Gravity = new Vector2(0, -1.5f),
        AlignsToVelocity = true,
        Stretch = 0.03f,
        SizeOverLife = Dwindle,
    };

    /// <summary>Heavy pieces that tumble and sink.</summary>
    public static ParticleEffect Debris(string sprite, int count, Spread speed, Spread size, params Color[] palette) => new()
    {
        Sprite = Baked.Art[sprite],
        Palette = palette,
        Bursts = [(0, count)],
        Shape = EmissionShape.Circle(count > 1 ? 0.35f : 0.01f),
        Life = (0.6f, 0.95f),
        Speed = speed,
        Size = size,
        Spin = (-420, 420),
        Drag = 1.5f,
        Gravity = new Vector2(0, -9),
        OpacityOverLife = FadeLate,
    };
}
