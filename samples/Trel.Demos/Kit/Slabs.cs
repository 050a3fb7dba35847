namespace Trel.Demos;

using Trel.Engine;
using Trel.Orin.Content;

/// <summary>Plates that stand in the world.</summary>
internal static class Slabs
{
    /// <summary>Draws a nine-sliced sprite at a size in world units, with its borders as large as on a canvas.</summary>
    public static SpriteRenderer Slab(this Node node, string sprite, Vector2 size) =>
        node.Add(new SpriteRenderer { Sprite = Baked.Art[sprite], Size = size, BorderScale = 1 / DemoStage.Unit });
}
