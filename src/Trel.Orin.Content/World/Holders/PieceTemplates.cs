/*
 * Makes the data and the template of a piece for every hue in the palette, and one projectile for
 * them all. The constructor first builds the colours and then the pieces, since a piece is built
 * from its colour's data and the colour in turn keeps the piece as its prefab. All pieces share
 * one animation graph, timed by Beats.
 */
namespace Trel.Orin.Content;

using Trel.Engine;

/// <summary>The six colours, a piece of each, and the projectile that carries one to a lock.</summary>
internal sealed class PieceTemplates
{
    private const float Width = 0.41f;

    public PieceTemplates(Beats beats)
    {
        var graph = Graph(beats);
        // The names serve as keys and must differ, because ToDictionary throws on a duplicate.
        Colours = Palette.Pieces.ToDictionary(static hue => hue.Name, ColourOf);
        // Selecting also sets each colour's prefab. The list is filled at once and not lazily, so
        // every prefab is in place when the constructor returns.
        All = [.. Colours.Values.Select(colour => colour.prefab = Template.Of(() => Build(colour, graph)))];
    }

    public static PieceProjectile Projectile { get; } = Template.Of(() =>
    {
        var node = new Node("Projectile");
        var comet = node.Child("Comet");
        var trail = comet.Add(new TrailRenderer { Sprite = Baked.Art["trail"], Order = Orders.Projectiles });
        (trail.Width, trail.Life) = (0.36f, 0.15f);
        // The material is left unset, since the colour is known only when a piece flies. The
        // projectile gets this renderer as its meshRend, and the trail takes its colour from the
        // same one.
        trail.ColorSource = comet.Add(new MaterialRenderer { Size = new Vector2(Width), Order = Orders.Projectiles });
        node.Add(new Swerve { comet = comet });
        return node.Add(new PieceProjectile { meshRend = trail.ColorSource });
    });

    /// <summary>By the names that content files use.</summary>
    public IReadOnlyDictionary<string, PieceData> Colours { get; }

    public Piece[] All { get; }

    /// <summary>
    /// The hue's name is also part of the picture names, so a new hue needs a "piece-" and a
    /// "lock-" picture in the baked art. The prefab stays empty until the constructor sets it.
    /// </summary>
    private static PieceData ColourOf(Hue hue) => new()
    {
        Name = hue.Name,
        uiIcon = Baked.Art[$"piece-{hue.Name}"],
        feedbackColor = hue.Base,
        projectileMat1 = new Material { Sprite = Baked.Art["glow"], Color = Color.Lerp(hue.Base, hue.Light, 0.6f), Scale = 2 },
        projectileMat2 = new Material { Sprite = Baked.Art[$"piece-{hue.Name}"], Scale = 1.05f },
        lockMaterial = new Material { Sprite = Baked.Art[$"lock-{hue.Name}"] },
    };

    private static NormalPiece Build(PieceData colour, AnimationGraph graph)
    {
        var node = new Node("Piece");
        var look = node.Child("Look")
            .Add(new SpriteRenderer { Sprite = colour.uiIcon, Size = new Vector2(Width), Order = Orders.Pieces });
        return node.Add(new NormalPiece { data = colour, anim = node.Add(new Animator(graph)), look = look });
    }

    private static AnimationGraph Graph(Beats beats)
    {
        var swap = new AnimationClip(Track.Scale("Look", (0, 1), (0.1f, 1.4f, Ease.OutQuad), (0.25f, 1, Ease.InQuad)));
        // Both tracks end at 0.2 seconds with the values they began with, so the shaking loops
        // smoothly.
        var charge = new AnimationClip(
            Track.Angle("Look", (0, 0), (0.05f, 12), (0.15f, -12), (0.2f, 0)),
            Track.Scale("Look", (0, 1), (0.1f, 1.12f), (0.2f, 1)))
        { Loops = true };
        var match = new AnimationClip(Track.Scale("Look", (0, 1), (0.12f, 1.25f, Ease.OutBack)));
        // The peak comes at 40% of the wait and the last key exactly at its end. With a PiecePop
        // of 0.5, those are 0.2 and 0.5 seconds.
        var pop = new AnimationClip(
            Track.Scale("Look", (0, 1.1f), (beats.PiecePop * 0.4f, 1.45f, Ease.OutQuad), (beats.PiecePop, 0.2f, Ease.InQuad)));
        return new AnimationGraph(new AnimationLayer("Idle")
            .State("Flying", swap, on: "Swap")
            .State("Charged", charge, on: "Charge")
            .State("Freed", match, on: "Match")
            .Final("Popped", pop, on: "Pop"));
    }
}
