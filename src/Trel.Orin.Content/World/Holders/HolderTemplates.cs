namespace Trel.Orin.Content;

using Trel.Engine;

/// <summary>The lock on a holder: what it wants, where none is any colour, and how many.</summary>
internal sealed record Cage(PieceData? Colour, int Amount);

/// <summary>Builds the bubbles.</summary>
internal sealed class HolderTemplates(Beats beats, IReadOnlyDictionary<string, PieceData> colours, LockTemplates locks)
{
    public const int FewestSlots = 3;
    public const int MostSlots = 7;
    public const float LargestRadius = 0.7f;
    public const float SlotRadius = 0.19f;

    /// <summary>The share of a bubble's radius that its pieces may reach.</summary>
    private const float Inside = 0.9f;

    private static readonly float[] Radii = [0.5f, 0.55f, 0.61f, 0.66f, LargestRadius];

    private readonly AnimationGraph graph = HolderAnimations.Graph(beats);

    /// <summary>The slot that a tapped holder makes for each piece that it pulls in.</summary>
    public static PieceHolderSlot PulledSlot { get; } = Template.Of(() => BuildSlot(new Node("Slot")));

    public IReadOnlyDictionary<string, PieceData> Colours => colours;

    public static float RadiusOf(int slots) => Radii[slots - FewestSlots];

    /// <summary>Builds a holder that has its pieces already.</summary>
    public PieceHolder Place(Node parent, Vector2 place, PieceData[] pieces, Cage? cage = null)
    {
        var holder = Build(pieces.Length, cage);
        holder.Node.SetParent(parent, keepWorld: false);
        holder.Node.LocalPosition = place.WithZ();
        foreach (var (slot, colour) in holder.slotsParent.Children.Zip(pieces))
            colour.prefab?.Instantiate(slot);
        return holder;
    }

    /// <summary>Builds an empty holder.</summary>
    public PieceHolder Build(int slots, Cage? cage)
    {
        // A holder's size is both its scale and its own diameter, so the radius in the world goes by its square.
        var size = MathF.Sqrt(2 * RadiusOf(slots));
        var node = new Node("Holder") { Tag = Tags.PieceHolder, Layer = Layers.Holders, LocalScale = new Vector3(size) };
        var look = node.Child("Look");
        look.Child("Glass").Art("bubble", Orders.Bubbles, new Vector2(size));
        look.Child("Shine").Art("bubble-shine", Orders.Shine, new Vector2(size));

        var holder = node.Add(new PieceHolder
        {
            // It never turns, so that its shine and its lock stay upright.
            rig = node.Add(new Body { Mass = 1, Drag = 2, FixedRotation = true }),
            coll = node.Add(new CircleShape
            {
                Radius = size / 2,
                Friction = Props.Friction,
                Bounciness = 0.1f,
                Touches = Layers.Tangible,
            }),
            slotsWall = new Node("Rim", node) { Layer = Layers.HolderRims }.Add(new RingShape { Radius = size / 2 }),
            slotsParent = node.Child("Slots"),
            counterText = node.Child("Count").Number(62, Orders.EffectLabels),
            scaler = look,
            size = size,
            anim = node.Add(new Animator(graph)),
            boardElementsLayers = LayerMask.Of(Layers.Holders),
            slotsLayer = LayerMask.Of(Layers.Slots),
        });

        holder.counterText.Node.Active = false;
        holder.counterText.Node.Add(new TappedLook { holder = holder });
        AddSlots(holder, slots);
        if (cage is not null)
            locks.AddCage(holder, cage);
        return holder;
    }

    private static void AddSlots(PieceHolder holder, int count)
    {
        var reach = Inside * RadiusOf(count) - SlotRadius;
        for (var i = 0; i < count; i++)
        {
            var node = holder.slotsParent.Child("Slot", Huddle.Place(i, count) * (reach / holder.size));
            node.LocalScale = new Vector3(1 / holder.size);
            BuildSlot(node);
            node.Add(new Rope { To = holder.Node, Length = reach });
        }
    }

    private static PieceHolderSlot BuildSlot(Node node) => node.Add(new PieceHolderSlot
    {
        rig = node.Add(new Body { Mass = 0.02f, Drag = 0.5f, GravityScale = 0, FixedRotation = true }),
        coll = new Node("Shape", node) { Layer = Layers.Slots }.Add(new CircleShape
        {
            Radius = SlotRadius,
            Friction = 0,
            Touches = LayerMask.Of(Layers.Slots),
            TouchesOnlySiblings = true,
        }),
        wallMask = LayerMask.Of(Layers.HolderRims),
    });
}
