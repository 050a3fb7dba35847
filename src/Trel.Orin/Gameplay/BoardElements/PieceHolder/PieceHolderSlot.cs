namespace Trel.Orin;

using Trel.Engine;

/// <summary>A small body inside a holder that carries at most one piece, as its child.</summary>
public sealed class PieceHolderSlot : Component
{
    private const float GrowDuration = 1;
    private const float ShrinkDuration = 0.2f;
    private const float GizmoDepth = -0.1f;

    public required Body rig;
    public required CircleShape coll;
    public LayerMask wallMask;
    public Piece? pieceInside;
    public float maxDistance;

    /// <summary>Set for the slots that a pull makes, which never snap back.</summary>
    public bool stopUpdate;

    public PieceHolder? ph;
    public float gizmoCircleRadius = 1;
    public int gizmoCircleSegments = 36;
    public Color gizmoColor;

    private Motion? scaleTask;
    private Vector3 originalPosition;

    /// <summary>Takes a piece, which stays where it is in the world until it is moved in.</summary>
    public void AssignPiece(Piece newPiece)
    {
        (pieceInside, newPiece.slot) = (newPiece, this);
        newPiece.Node.SetParent(Node);
        Node.Active = true;
        ScaleCollider(1);
    }

    /// <summary>Takes a piece of that colour from the pool, straight into its middle.</summary>
    public void Fill(PieceData colour)
    {
        var piece = PieceFactoryManager.Instance.GetPiece(colour);
        AssignPiece(piece);
        piece.Node.LocalPosition = Vector3.Zero;
    }

    /// <summary>Quietly trades the piece for one of that colour.</summary>
    public void Repaint(PieceData colour)
    {
        pieceInside?.SilenDeactivatePiece();
        Fill(colour);
    }

    /// <summary>Lets go of the piece, if there is one, and hides.</summary>
    public void TryUnassignPiece()
    {
        if (pieceInside is null)
            return;
        pieceInside = null;
        Node.Active = false;

        // Nobody sees a hidden slot's shape shrink, and nothing touches it; it is put at nothing at once.
        scaleTask?.Kill();
        (scaleTask, coll.Node.LocalScale) = (null, Vector3.Zero);
    }

    public void ScaleCollider(float newScale)
    {
        scaleTask?.Kill();
        if (coll.Node.LocalScale != new Vector3(newScale))
            scaleTask = coll.Node.ScaleTo(newScale, newScale == 1 ? GrowDuration : ShrinkDuration);
    }

    /// <summary>Readies a slot that a popped holder gave back for another holder, as fresh as a new one.</summary>
    public void Reuse(Node slotsParent)
    {
        Empty();
        Node.SetParent(slotsParent, keepWorld: false);
        (Node.LocalScale, Node.LocalRotation) = (Vector3.One, Quaternion.Identity);
        JoinHolder();
    }

    /// <summary>Back where it was made, empty and free to move, for a holder that the spawner sends out again.</summary>
    public void Respawn()
    {
        Empty();
        (Node.LocalPosition, Node.Active, stopUpdate) = (originalPosition, true, false);
        EnablePhysics();
        rig.Velocity = Vector2.Zero;
    }

    public void DisablePhysics() => (coll.Enabled, rig.Velocity, rig.Kind) = (false, Vector2.Zero, BodyKind.Kinematic);

    public void EnablePhysics() => (coll.Enabled, rig.Kind) = (true, BodyKind.Dynamic);

    public void UpdatePhysicsStateBasedOnPiece() => UpdatePhysicsState(pieceInside is not null);

    public void UpdatePhysicsState(bool newState) => rig.Mass = newState && pieceInside is not null ? 1 : 0.01f;

    /// <summary>The way to the holder's middle, at its full length.</summary>
    public Vector3 GetDirectionToCenter() => Node.Parent is { } centre ? centre.Position - Node.Position : default;

    /// <summary>The segments of a circle round the slot, to draw in <see cref="gizmoColor"/> while laying slots out.</summary>
    public IEnumerable<(Vector3 From, Vector3 To)> GetGizmoSegments()
    {
        return Enumerable.Range(0, gizmoCircleSegments).Select(i => (At(i), At(i + 1)));

        Vector3 At(int i) =>
            Node.Position + (Vectors.FromAngle(360f * i / gizmoCircleSegments) * gizmoCircleRadius).WithZ(GizmoDepth);
    }

    /// <summary>A piece that a recipe has put under the slot is the one that it carries.</summary>
    protected override void OnBuilt()
    {
        pieceInside = Node.GetInTree<Piece>();
        pieceInside?.slot = this;
    }

    protected override void OnCreate() => JoinHolder();

    private void Empty()
    {
        scaleTask?.Kill();
        (scaleTask, pieceInside, coll.Node.LocalScale) = (null, null, Vector3.One);
    }

    private void JoinHolder() => (ph, originalPosition) = (Node.Parent?.Parent?.Get<PieceHolder>(), Node.LocalPosition);

    /// <summary>A wall between the slot and the holder's middle means that it has got out, and it snaps back.</summary>
    protected override void OnPhysicsStep()
    {
        if (stopUpdate)
            return;

        var (from, inwards) = (Node.Position.XY(), GetDirectionToCenter().XY());
        var wall = ph is null
            ? Physics.Raycast(from, inwards, inwards.Length(), wallMask)
            : ph.wallsNearby.Raycast(from, inwards, inwards.Length(), wallMask, around: from + inwards);
        if (wall is not null)
            (Node.LocalPosition, rig.Velocity) = (originalPosition, Vector2.Zero);
    }
}
