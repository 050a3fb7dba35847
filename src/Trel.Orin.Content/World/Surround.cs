namespace Trel.Orin.Content;

using Trel.Engine;

/// <summary>
/// Carries the level's background on past the picture, into the bars of a window whose shape is not the screen's: mirrored,
/// so that it meets itself at the seam, and darkening towards the window's edges, so that the board still stands out and
/// no line shows where the picture ends. The board's walls run on through the bars.
/// </summary>
internal sealed class Surround : Component
{
    /// <summary>Copies on each side: enough for a window nearly three times as wide as the picture, or as tall.</summary>
    private const int Reach = 2;

    /// <summary>
    /// The copies beside the picture are dimmed from the start, so that the board stands out; the board's walls hide the
    /// seam. Those above and below it meet it across the whole width, and only darken.
    /// </summary>
    private static readonly Color Beside = new(0.74f, 0.76f, 0.84f);

    /// <summary>What the water turns to at the window's edge.</summary>
    private static readonly Color Dark = Color.Rgb(0x0A0830, 0.85f);

    /// <summary>Each bar's way out of the picture, in the order top, bottom, left, right.</summary>
    private static readonly Vector2[] Outwards = [Vector2.UnitY, -Vector2.UnitY, -Vector2.UnitX, Vector2.UnitX];

    private readonly List<SpriteRenderer> copies = [];
    private readonly List<SpriteRenderer> dusks = [];

    public required SpriteRenderer background;

    /// <summary>The walls, which are stretched to the window's height.</summary>
    public required SpriteRenderer[] edges;

    public static void Build(Node backdrop, SpriteRenderer background, SpriteRenderer[] edges)
    {
        var node = backdrop.Child("Surround");
        var surround = node.Add(new Surround { background = background, edges = edges });
        foreach (var side in Board.Sides)
        {
            for (var step = 1; step <= Reach; step++)
            {
                var mirror = step % 2 == 1 ? -1 : 1;
                surround.Copy(new Vector2(side * step * background.Size.X, 0), new Vector3(mirror, 1, 1), Beside);
                surround.Copy(new Vector2(0, side * step * background.Size.Y), new Vector3(1, mirror, 1), Color.White);
            }
        }

        foreach (var outwards in Outwards)
        {
            var dusk = node.Child("Dusk", Vector2.Zero, MathF.Atan2(-outwards.X, outwards.Y) * 180 / MathF.PI);
            surround.dusks.Add(dusk.Art("dusk", background.Order, Vector2.Zero).Tinted(Dark));
        }
    }

    // The level picks its background on its first frame, and the player may reshape the window at any time.
    protected override void OnLateFrame()
    {
        foreach (var copy in copies)
            copy.Sprite = background.Sprite;

        var window = Screen.Window;
        ReadOnlySpan<float> depths =
            [window.Max.Y - Screen.Height, -window.Min.Y, -window.Min.X, window.Max.X - Screen.Width];
        for (var i = 0; i < dusks.Count; i++)
        {
            var (dusk, outwards) = (dusks[i], Outwards[i]);
            var along = MathF.Abs(outwards.Y) > 0 ? window.Width : window.Height;
            var middle = Screen.Bounds.Centre + outwards * (Screen.Size / 2 + new Vector2(depths[i] / 2));
            dusk.Node.LocalPosition = ToWorld(middle - Screen.Bounds.Centre).WithZ(dusk.Node.LocalPosition.Z);
            dusk.Size = new Vector2(along, MathF.Max(depths[i], 0)) / Board.Pixels;
        }

        foreach (var edge in edges)
        {
            edge.Size = edge.Size with { Y = window.Height / Board.Pixels };
            edge.Node.LocalPosition = edge.Node.LocalPosition with { Y = ToWorld(window.Centre - Screen.Bounds.Centre).Y };
        }
    }

    private static Vector2 ToWorld(Vector2 screen) => screen / Board.Pixels;

    private void Copy(Vector2 place, Vector3 scale, Color color)
    {
        var node = Node.Child("Copy", place);
        node.LocalScale = scale;
        copies.Add(node.Add(new SpriteRenderer { Size = background.Size, Order = background.Order, Color = color }));
    }
}
