namespace Trel.Orin;

using Trel.Engine;

/// <summary>The bubble: a round body whose slots each carry at most one piece.</summary>
public sealed partial class PieceHolder : BoardElement
{
    private const float ResizeDuration = 0.3f;

    /// <summary>Set it to leave the holder out of the board scanner's colour counts.</summary>
    public bool ignoreSort;

    public LayerMask slotsLayer;
    public required Node slotsParent;
    public required Node scaler;
    public required Shape slotsWall;
    public required Label counterText;
    public string emptyKey = "Empty";
    public string bouncyHitKey = "Bouncy";
    public string eolPopKey = "EolPop";
    public float castRadius = 1;
    public LayerMask targetLayer;

    /// <summary>The template's slots, and one more for each piece pulled in.</summary>
    public List<PieceHolderSlot> slots = [];

    /// <summary>The slots it was made with, which is what it weighs in the spawner's budget.</summary>
    public int originalSlotsAmount;

    /// <summary>The spawner's template that it was made from, which takes it back when it pops; none for any other.</summary>
    internal PieceHolder? spawnedFrom;

    /// <summary>The walls about the holder, which its slots' rays to the middle are tested against, found once a step.</summary>
    internal readonly NearbyShapes wallsNearby = new();

    private int counter;
    private Motion? scaleTween;
    private float originalSize;
    private int currentCount;

    /// <summary>Raised when the spawner sends the holder out again, for whatever a tap has added to it to be taken away.</summary>
    public event Action? Respawned;

    /// <summary>Grows for one more piece that has arrived.</summary>
    public void IncreaseSize()
    {
        counterText.Show(++currentCount);
        SetSize(originalSize + settings.scaleCurve.Evaluate(++counter));
    }

    public void UpdateValues(float newSize) => Node.LocalScale = new Vector3(newSize);

    public void SetSize(float newSize) => UpdateValues(size = newSize);

    public void IncreaseScale(float targetSize)
    {
        scaleTween?.Kill();
        scaleTween = Motions.Value(this, size, targetSize, ResizeDuration, UpdateValues).OnComplete(() => SetSize(targetSize));
    }

    public void SwitchState(BoardElementState newState) => CurrentState = newState;

    /// <summary>Switches the shape and the wall. Either way the holder hangs where it is from then on.</summary>
    public void CollidersState(bool newState)
    {
        coll.Enabled = slotsWall.Enabled = newState;
        rig.Kind = BodyKind.Kinematic;
    }

    /// <summary>Lets the holder and its slots move and collide, or freezes them all.</summary>
    public void PhysicsState(bool newState)
    {
        var kind = newState ? BodyKind.Dynamic : BodyKind.Kinematic;
        (rig.Kind, coll.Enabled, slotsWall.Enabled) = (kind, newState, newState);
        foreach (var slot in slots)
        {
            (slot.rig.Kind, slot.coll.Enabled) = (kind, newState);
            if (slot.pieceInside is null)
                slot.Node.Active = false;
        }
    }

    /// <summary>Holds every slot still within the holder.</summary>
    public void FreezeSlots() => slots.ForEach(static slot => slot.DisablePhysics());

    /// <summary>Starts again as it was made, with empty slots where they were made. It must be switched on first.</summary>
    public override void Respawn()
    {
        base.Respawn();
        scaleTween?.Kill();
        (scaleTween, counter, currentCount, CurrentState) = (null, 0, 0, BoardElementState.IDLE);
        SetSize(originalSize);
        PhysicsState(true);
        rig.Velocity = Vector2.Zero;
        counterText.Node.Active = false;
        foreach (var slot in slots)
            slot.Respawn();
        pullPace.Reset();
        popPace.Reset();
        Respawned?.Invoke();
    }

    protected override void OnBuilt() => slots = slotsParent.GetAllInTree<PieceHolderSlot>(includeInactive: true);

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var slot in slots)
            slot.maxDistance = scaler.LocalScale.X;
        CalculateSize();
        (originalSize, originalSlotsAmount) = (size, slots.Count);
    }
}
