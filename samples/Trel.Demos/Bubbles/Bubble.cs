namespace Trel.Demos.Bubbles;

using Trel.Engine;
using static Trel.Orin.Content.Baked;

/// <summary>A buoyant bubble with pieces that jostle inside it.</summary>
public sealed class Bubble : Component
{
    public const int Layer = 1;

    private const int PieceLayer = 2;
    private const float PieceRadius = 0.17f;

    private static readonly string[] Colours = ["red", "yellow", "blue", "green", "purple"];

    public required Body body;
    public required Node shine;

    /// <summary>Makes a bubble of one colour, sized for that many pieces.</summary>
    public static Bubble Make(Vector2 position, int pieces)
    {
        var radius = 0.22f * MathF.Sqrt(pieces) + 0.1f;
        var node = new Node("Bubble") { Layer = Layer, LocalPosition = position.WithZ() };
        var body = node.Add(new Body { Mass = 1, Drag = 2, AngularDrag = 1 });
        node.Add(new CircleShape { Radius = radius, Friction = 0.1f, Bounciness = 0.1f });
        node.Add(new SpriteRenderer { Sprite = Art["bubble"], Size = new(2 * radius) });

        var sprite = Art[$"piece-{Colours[Rng.Index(Colours.Length)]}"];
        for (var i = 0; i < pieces; i++)
            AddPiece(node, sprite, Vectors.FromAngle(360f * i / pieces), reach: 0.92f * radius - PieceRadius);

        var shine = new Node("Shine", node);
        shine.Add(new SpriteRenderer { Sprite = Art["bubble-shine"], Size = new(2 * radius) });
        return node.Add(new Bubble { body = body, shine = shine });
    }

    public void Pop()
    {
        Sparkles.At(Node.Position);
        Node.Destroy();
    }

    // The light comes from the upper left, however the bubble rolls.
    protected override void OnLateFrame() => shine.Angle = 0;

    private static void AddPiece(Node bubble, Sprite sprite, Vector2 direction, float reach)
    {
        var piece = new Node("Piece", bubble) { Layer = PieceLayer, LocalPosition = (direction * reach).WithZ() };
        piece.LocalAngle = Rng.Between(-20f, 20f);
        piece.Add(new Body { Mass = 0.02f, GravityScale = 0, Drag = 0.5f, FixedRotation = true });
        piece.Add(new CircleShape { Radius = PieceRadius, TouchesOnlySiblings = true });
        piece.Add(new Rope { To = bubble, Length = reach });
        piece.Add(new SpriteRenderer { Sprite = sprite, Size = new(0.39f) });
    }
}
