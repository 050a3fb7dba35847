/*
 * Gives UI tests a headless game, a canvas root and a recording painter. A test adds nodes under
 * Root, steps the game or calls Draw, and then reads the quads and glyphs that the painter
 * collected in paint order. One Picture is reused for the whole test, so each drawing replaces the
 * one before. Disposing the test disposes the game.
 */
namespace Trel.Engine.Tests.UI;

/// <summary>A running game with an empty canvas, and a painter that keeps the last picture.</summary>
public abstract class UiTest : IDisposable
{
    private readonly Picture picture = new();

    /// <summary>
    /// The initialiser of Game runs before this body, so a runtime exists when the canvas is made.
    /// Field initialisers in a derived class run earlier still, so nodes belong in its constructor.
    /// </summary>
    protected UiTest() => Root = Canvas.OnScreen("Canvas").Node;

    /// <summary>
    /// Loaded once and shared by the tests; the font file must be in the test output folder.
    /// </summary>
    protected static Font Lilita { get; } = new(Path.Combine(AppContext.BaseDirectory, "LilitaOne.ttf"));

    protected static Vector2 Middle => Screen.Bounds.Centre;

    protected HeadlessHost Game { get; } = new();

    protected Node Root { get; }

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static Sprite NewSprite(string name = "", Insets slice = default) => new()
    {
        Name = name,
        Page = new TexturePage("", 1, 1),
        Pixels = Rect.Unit,
        Size = new Vector2(100, 50),
        Slice = slice,
    };

    /// <summary>
    /// The sprite takes the node's name, so Quad.Name tells which node was painted.
    /// </summary>
    protected static Image AddImage(Node node) => node.Add(new Image { Sprite = NewSprite(node.Name) });

    /// <summary>Where a node's rectangle lies on the screen.</summary>
    protected static Rect PlaceOf(Node node)
    {
        // Only two opposite corners are converted, so the result holds for nodes that are not
        // rotated.
        var area = node.Require<UiRect>().Area;
        return new Rect(node.Pose.ToWorld(area.Min.WithZ()).XY(), node.Pose.ToWorld(area.Max.WithZ()).XY());
    }

    protected static Rect Box(float left, float bottom, float right, float top) => new(new(left, bottom), new(right, top));

    /// <summary>
    /// Returns the same Picture each time, so read or copy what you need before drawing again.
    /// </summary>
    protected Picture Draw()
    {
        Game.Runtime.Draw(picture);
        return picture;
    }

    /// <summary>
    /// The pointer moves before the button changes, and one step handles both. A click takes two
    /// calls, one with down true and one with it false.
    /// </summary>
    protected void PointAt(Vector2 point, bool down)
    {
        Game.Runtime.Input.MovePointer(point);
        Game.Runtime.Input.SetButton(PointerButton.Primary, down);
        Game.Step();
    }

    /// <summary>
    /// Surface is the quad's true area, while Bounds is only the upright box around it; they differ
    /// once it is rotated or skewed. Opacity is that of the first corner alone.
    /// </summary>
    protected readonly record struct Quad(string Name, Rect Bounds, float Surface, Rect Uv, float Opacity, Rect Clip);

    protected sealed class Picture : IPainter
    {
        private Rect clip;

        public List<Quad> Quads { get; } = [];

        /// <summary>The corners of <see cref="Quads"/>, four to each in order round.</summary>
        public List<Corner> Corners { get; } = [];

        public Rect Window { get; set; } = Screen.Bounds;

        public List<Glyph> Glyphs { get; } = [];

        /// <summary>
        /// Follows paint order and includes shadow and outline glyphs, so a letter with an outline
        /// appears more than once.
        /// </summary>
        public string Text => string.Concat(Glyphs.Select(glyph => glyph.Character));

        public void Begin(Color background)
        {
            Quads.Clear();
            Corners.Clear();
            Glyphs.Clear();
            clip = Screen.Bounds;
        }

        public void Clip(in Rect area) => clip = area;

        public void Paint(Sprite sprite, in Corner a, in Corner b, in Corner c, in Corner d, Blend blend)
        {
            var bounds = Rect.Bounding(a.Position, b.Position, c.Position, d.Position);
            // Half the cross product of the diagonals is the area if the corners come in order
            // round. For 100 by 50 the diagonals (100, 50) and (-100, 50) give 10000 / 2 = 5000.
            // Abs makes the direction of turn irrelevant.
            var surface = MathF.Abs(Vector2.Dot((c.Position - a.Position).Perpendicular(), d.Position - b.Position)) / 2;
            Quads.Add(new Quad(sprite.Name, bounds, surface, Rect.Bounding(a.Uv, b.Uv, c.Uv, d.Uv), a.Color.A, clip));
            Corners.Add(a);
            Corners.Add(b);
            Corners.Add(c);
            Corners.Add(d);
        }

        public void Paint(in Glyph glyph) => Glyphs.Add(glyph);
    }
}
