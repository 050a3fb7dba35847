/*
 * Assembles padlock nodes and hands their parts to the components that run them. The three chain
 * locks are offered as templates through Goals, while AddCage puts a smaller padlock straight onto
 * a holder. All of them get their look from AddPadlock, and the two timed kinds add a ring from
 * AddTimer. The child names given here are the paths that the graphs in LockAnimations animate, so
 * the two must change together.
 */
namespace Trel.Orin.Content;

using Trel.Engine;

/// <summary>Builds the three kinds of chain lock, and the small one that cages a bubble.</summary>
internal sealed class LockTemplates(Beats beats)
{
    private const float CageLockScale = 0.58f;

    /// <summary>
    /// Each graph is made once and handed to every lock of its kind. The cage takes its length from
    /// Unlock, the chain locks from LockBreak.
    /// </summary>
    private readonly AnimationGraph plain = LockAnimations.Plain(beats.LockBreak);
    private readonly AnimationGraph switching = LockAnimations.Switching(beats.LockBreak);
    private readonly AnimationGraph increasing = LockAnimations.Increasing(beats.LockBreak);
    private readonly AnimationGraph caged = LockAnimations.Caged(beats.Unlock);

    /// <summary>
    /// Built on the first read and kept, so later reads get the same object.
    /// </summary>
    public GoalsSettingsSO Goals => field ??= new GoalsSettingsSO
    {
        rainbowMaterial = new Material { Sprite = Baked.Art["lock-rainbow"] },
        normalLock = Template.Of(BuildNormal),
        switchingColorLock = Template.Of(BuildSwitching),
        increasingAmountLock = Template.Of(BuildIncreasing),
    };

    /// <summary>
    /// Porthole must be a direct child of the node with the animator, since the caged graph looks
    /// for it there. It is as wide as the holder's size at the time of the call.
    /// </summary>
    public void AddCage(PieceHolder holder, Cage cage)
    {
        var node = holder.Node.Child("Cage");
        node.Child("Porthole").Art("bubble-locked", Orders.Shine, new Vector2(holder.size));
        // Shrinking Look as a whole takes the shackle, body and number along in proportion.
        var (look, body, counter) = AddPadlock(node, Orders.Obstacles, Orders.BoardLabels);
        (look.LocalScale, look.LocalPosition) = (new Vector3(CageLockScale), new Vector3(0, -0.09f, 0));
        var animator = node.Add(new Animator(caged));
        node.Add(new PieceHolderLockController
        {
            targetData = cage.Colour,
            targetAmount = cage.Amount,
            targetPieceHolder = holder,
            phLock = node.Add(new PieceHolderLock { meshRenderer = body, counter = counter, anim = animator }),
        });
    }

    private static (Node Look, MaterialRenderer Body, Label Counter) AddPadlock(
        Node node, int order = Orders.Locks, int labelOrder = Orders.LockLabels)
    {
        var look = node.Child("Look");
        // The hinge is the pivot that the shackle swings about when the lock breaks. The offsets
        // add up to (42 - 42, 72 + 20) = (0, 92), so the closed shackle is centred over the body,
        // though it turns about a point to the right.
        look.Part("Hinge", 42, 72).Part("Shackle", -42, 20).Art("lock-shackle", order);
        // The size comes from one sprite, lock-red, whatever material the body is given later.
        var size = Baked.Art["lock-red"].Size / Board.Pixels;
        var body = look.Child("Body").Add(new MaterialRenderer { Size = size, Order = order });

        // Three digits must fit the window in the body too.
        var number = look.Child("Number").Sized(new Vector2(108, 120) / Board.Pixels).Number(72, labelOrder);
        (number.ShrinksToFit, number.Wraps) = (true, false);
        return (look, body, number);
    }

    /// <summary>A badge on the lock's shoulder, with a ring that fills as time runs.</summary>
    private static Image AddTimer(Node look)
    {
        var timer = look.Part("Timer", 72, 64);
        timer.Art("badge", Orders.Locks);
        // The ring starts empty, at a fill of 0.
        var ring = timer.Child("Ring").Sized(new Vector2(77 / Board.Pixels)).Picture("ring", Palette.Yellow.Base);
        (ring.FillKind, ring.Fill, ring.Order) = (FillKind.Radial, 0, Orders.Locks);
        return ring;
    }

    private NormalLock BuildNormal()
    {
        var node = new Node("Lock");
        var (_, body, counter) = AddPadlock(node);
        return node.Add(new NormalLock { meshRenderer = body, counter = counter, anim = node.Add(new Animator(plain)) });
    }

    private ChangingTargetLock BuildSwitching()
    {
        var node = new Node("Switching lock");
        var (look, body, counter) = AddPadlock(node);
        var ring = AddTimer(look);
        var padlock = node.Add(new ChangingTargetLock
        {
            meshRenderer = body,
            counter = counter,
            fillImage = ring,
            nextTargetImage = ring,
            anim = node.Add(new Animator(switching)),
        });
        // The picture hangs under the ring and so moves with Look. NextShape needs the finished
        // padlock, as it reads the next target from it in each late frame.
        node.Add(new NextShape { padlock = padlock, picture = ring.Node.Child("Next").Art("piece-any", Orders.Locks, 0.34f) });
        return padlock;
    }

    private IncreasingAmountLock BuildIncreasing()
    {
        var node = new Node("Increasing lock");
        var (look, body, counter) = AddPadlock(node);
        var ring = AddTimer(look);
        var gain = node.Child("Gain").Number(64, Orders.LockLabels);
        // Fully transparent at rest. The Increase clip shows it, and has faded it out again by 0.9
        // s.
        gain.Color = Palette.Red.Light.Faded(0);
        return node.Add(new IncreasingAmountLock
        {
            meshRenderer = body,
            counter = counter,
            fillImage = ring,
            increasingText = gain,
            increasingTextTimer = ring.Node.Child("Step").Number(32, Orders.LockLabels),
            anim = node.Add(new Animator(increasing)),
        });
    }
}
