namespace Trel.Orin.Content;

using Trel.Engine;

/// <summary>Short words for building things in the world, as <see cref="Widgets"/> are for the screen.</summary>
internal static class Props
{
    /// <summary>Low, so that holders slide past things and pack well.</summary>
    public const float Friction = 0.02f;

    private static readonly LayerMask Floaters = LayerMask.Of(Layers.Holders, Layers.Flotsam);

    public static Node Child(this Node parent, string name, float x, float y) => parent.Child(name, new Vector2(x, y));

    public static Node Child(this Node parent, string name, Vector2 place, float angle = 0) =>
        new(name, parent) { LocalPosition = place.WithZ(), LocalAngle = angle };

    /// <summary>A child at an offset that the art gives in screen units.</summary>
    public static Node Part(this Node parent, string name, float x, float y) =>
        parent.Child(name, new Vector2(x, y) / Board.Pixels);

    /// <summary>Shows a sprite at a multiple of the size it was drawn for.</summary>
    public static SpriteRenderer Art(this Node node, string sprite, int order, float scale = 1) =>
        node.Art(sprite, order, Baked.Art[sprite].Size * (scale / Board.Pixels));

    public static SpriteRenderer Art(this Node node, string sprite, int order, Vector2 size) =>
        node.Add(new SpriteRenderer { Sprite = Baked.Art[sprite], Order = order, Size = size });

    /// <summary>Shows a sprite whose borders keep their size.</summary>
    public static SpriteRenderer Slab(this Node node, string sprite, int order, Vector2 size)
    {
        var art = node.Art(sprite, order, size);
        art.BorderScale = 1 / Board.Pixels;
        return art;
    }

    public static SpriteRenderer Tinted(this SpriteRenderer art, Color color, Blend blend = Blend.Normal)
    {
        (art.Color, art.Blend) = (color, blend);
        return art;
    }

    /// <summary>An outlined number, whose size is in screen units.</summary>
    public static Label Number(this Node node, float size, int order)
    {
        var label = node.Title("", size / Board.Pixels);
        label.Order = order;
        return label;
    }

    public static ParticleEmitter Emit(this Node node, ParticleEffect effect, int order = Orders.Effects) =>
        node.Add(new ParticleEmitter(effect) { Order = order });

    public static BoxShape SolidBox(this Node node, Vector2 size) =>
        node.Add(new BoxShape { Size = size, Friction = Friction, Touches = Floaters });

    public static CircleShape SolidDisc(this Node node, float radius) =>
        node.Add(new CircleShape { Radius = radius, Friction = Friction, Touches = Floaters });

    /// <summary>A trigger that notices holders.</summary>
    public static BoxShape Zone(this Node node, Vector2 size) =>
        node.Add(new BoxShape { Size = size, IsTrigger = true, Touches = LayerMask.Of(Layers.Holders) });
}
