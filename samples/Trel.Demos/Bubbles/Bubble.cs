/*
 * Makes a floating circle with a ring of small pieces tied inside it. Make sizes the circle from
 * the piece count, and AddPiece ropes each piece to the centre. The owner keeps the returned
 * bubble, pushes it through body and ends it with Pop.
 */
namespace Trel.Demos.Bubbles;

using Trel.Engine;
using Trel.Orin.Content;

/// <summary>A buoyant bubble with pieces that jostle inside it.</summary>
public sealed class Bubble : Component
{
    /// <summary>
    /// Chain links and the tank's click test both filter on this layer; the pieces have another, so
    /// neither meets them.
    /// </summary>
    public const int Layer = 1;

    private const int PieceLayer = 2;
    private const int Colours = 5;
    private const float PieceRadius = 0.17f;

    public required Body body;

    /// <summary>Makes a bubble of one colour, sized for that many pieces.</summary>
    public static Bubble Make(Vector2 position, int pieces)
    {
        // The square root makes the area grow roughly with the count: 3 pieces give about 0.48, 6
        // about 0.64.
        var radius = 0.22f * MathF.Sqrt(pieces) + 0.1f;
        var node = new Node("Bubble") { Layer = Layer, LocalPosition = position.WithZ() };
        var body = node.Add(new Body { Mass = 1, Drag = 2, AngularDrag = 1 });
        node.Add(new CircleShape { Radius = radius, Friction = 0.1f, Bounciness = 0.1f });
        node.Prop("bubble", 2 * radius);

        var sprite = $"piece-{Palette.Pieces[Rng.Index(Colours)].Name}";
        for (var i = 0; i < pieces; i++)
            AddPiece(node, sprite, Vectors.FromAngle(360f * i / pieces), reach: 0.92f * radius - PieceRadius);

        node.Shine(2 * radius);
        return node.Add(new Bubble { body = body });
    }

    /// <summary>
    /// Destroys the node, so the caller must drop its reference first.
    /// </summary>
    public void Pop()
    {
        Sparkles.At(Node.Position);
        Node.Destroy();
    }

    private static void AddPiece(Node bubble, string sprite, Vector2 direction, float reach)
    {
        var piece = new Node("Piece", bubble) { Layer = PieceLayer, LocalPosition = (direction * reach).WithZ() };
        piece.LocalAngle = Rng.Between(-20f, 20f);
        piece.Add(new Body { Mass = 0.02f, GravityScale = 0, Drag = 0.5f, FixedRotation = true });
        piece.Add(new CircleShape { Radius = PieceRadius, TouchesOnlySiblings = true });
        // The rope is as long as the starting distance, so a piece can move inwards but its edge
        // stays within 0.92 of the radius.
        piece.Add(new Rope { To = bubble, Length = reach });
        piece.Prop(sprite, 0.39f);
    }
}
