namespace Trel.Demos;

using Trel.Engine;
using Trel.Orin.Content;

/// <summary>The burst with which the demos celebrate, about two of its node's units across.</summary>
internal static class Sparkles
{
    public static ParticleEffect Burst { get; } = new()
    {
        Sprite = Baked.Art["sparkle"],
        Blend = Blend.Glow,
        Palette = [Color.White, Palette.Blue.Light, Palette.Yellow.Light],
        Bursts = [(0, 22)],
        Shape = EmissionShape.Ring(0.4f),
        Life = (0.35f, 0.7f),
        Speed = (1.5f, 4.5f),
        Drag = 4,
        Size = (0.25f, 0.55f),
        Spin = (-200, 200),
        SizeOverLife = new Curve((0, 1), (1, 0, Ease.InQuad)),
    };

    /// <summary>Plays it once at a point of the world.</summary>
    public static void At(Vector3 position, float scale = 1)
    {
        var spray = new Node("Spray") { LocalPosition = position, LocalScale = new Vector3(scale) };
        spray.Add(new ParticleEmitter(Burst) { Order = 5 });
        spray.DestroyAfter(1);
    }
}
