namespace Trel.Orin.Content;

using Trel.Engine;

/// <summary>
/// Carries the level's background on past the picture, mirrored so that it meets itself at the seam and dimmed so that
/// the board still stands out, into the bars of a window whose shape is not the screen's.
/// </summary>
internal sealed class Surround : Component
{
    /// <summary>Copies on each side: enough for a window nearly three times as wide as the picture, or as tall.</summary>
    private const int Reach = 2;

    private static readonly Color Dimmed = new(0.58f, 0.6f, 0.68f);

    private readonly List<SpriteRenderer> copies = [];

    public required SpriteRenderer background;

    public static void Build(Node backdrop, SpriteRenderer background)
    {
        var node = backdrop.Child("Surround");
        node.Add<Overscan>();
        var surround = node.Add(new Surround { background = background });
        foreach (var side in Board.Sides)
        {
            for (var step = 1; step <= Reach; step++)
            {
                var mirror = step % 2 == 1 ? -1 : 1;
                surround.Copy(new Vector2(side * step * background.Size.X, 0), new Vector3(mirror, 1, 1));
                surround.Copy(new Vector2(0, side * step * background.Size.Y), new Vector3(1, mirror, 1));
            }
        }
    }

    // The level picks its background on its first frame.
    protected override void OnLateFrame()
    {
        foreach (var copy in copies)
            copy.Sprite = background.Sprite;
    }

    private void Copy(Vector2 place, Vector3 scale)
    {
        var node = Node.Child("Copy", place);
        node.LocalScale = scale;
        copies.Add(node.Add(new SpriteRenderer { Size = background.Size, Order = background.Order, Color = Dimmed }));
    }
}
