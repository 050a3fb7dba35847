namespace Trel.Demos;

using Trel.Engine;
using Trel.Orin.Content;

/// <summary>What every demo stands on. It keeps the top 200 and the bottom 220 screen units, and leaves the rest free.</summary>
internal static class DemoStage
{
    /// <summary>The world units from the bottom of the screen to its top.</summary>
    public const float ViewHeight = 11.2f;

    /// <summary>The screen units in a world unit.</summary>
    public const float Unit = Screen.Height / ViewHeight;

    /// <summary>Builds a camera at a depth of -10, its backdrop, the title and the line that says what to press.</summary>
    /// <param name="backdrop">Which of the six backgrounds.</param>
    /// <returns>The canvas, for the demo's own interface.</returns>
    public static Node Build(string title, string hint, int backdrop = 1)
    {
        var camera = new Node("Camera") { LocalPosition = new Vector3(0, 0, -10) };
        camera.Add(new Camera { ViewHeight = ViewHeight });
        new Node("Backdrop", camera) { LocalPosition = new Vector3(0, 0, 50) }
            .Add(new SpriteRenderer { Sprite = Baked.Art[$"background-{backdrop}"], Size = Screen.Size / Unit, Order = -100 });

        var hud = Canvas.OnScreen("Hud").Node;
        hud.Child("Title").Sized(960, 130).At(Anchor.Top, y: -110).Title(title, 96).ShrinksToFit = true;
        var plate = hud.Child("Hint plate").Sized(1000, 150).At(Anchor.Bottom, y: 115);
        plate.Picture("pill");
        plate.Child("Hint").Stretched(new Insets(40, 16, 40, 16)).Text(hint, 42, Color.White).ShrinksToFit = true;
        return hud;
    }

    /// <summary>Draws a sprite in the world, that many world units wide.</summary>
    public static SpriteRenderer Prop(this Node node, string sprite, float width, int order = 0) =>
        node.Add(new SpriteRenderer { Sprite = Baked.Art[sprite], Size = Baked.Art[sprite].SizeAtWidth(width), Order = order });

    /// <summary>Draws a nine-sliced sprite at a size in world units, with its borders as large as on a canvas.</summary>
    public static SpriteRenderer Slab(this Node node, string sprite, Vector2 size, int order = 0) =>
        node.Add(new SpriteRenderer { Sprite = Baked.Art[sprite], Size = size, BorderScale = 1 / Unit, Order = order });

    /// <summary>Adds a bubble's highlight, which stays at the upper left however the bubble rolls.</summary>
    public static void Shine(this Node bubble, float width, int order = 0) =>
        bubble.Child("Shine").Prop("bubble-shine", width, order).Node.Add<Upright>();

    /// <summary>Makes a sized node a dark plate with a caption along its top, and answers the node.</summary>
    public static Node Card(this Node node, string caption)
    {
        node.Picture("pill");
        node.Child("Caption").At(Anchor.Top, y: -46).Text(caption, 38, Palette.Caption).Wraps = false;
        return node;
    }

    /// <summary>Plays one of the game's sounds.</summary>
    public static void Play(string sound) => Sounds.SoundManager.Instance.Play(Baked.Sound(sound), volumn: 1, pitch: 1);

    private sealed class Upright : Component
    {
        protected override void OnLateFrame() => Node.Angle = 0;
    }
}
