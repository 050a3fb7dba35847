namespace Trel.Orin;

using Trel.Engine;
using Trel.Events;

// The tap: finding the cluster and pulling its pieces in.
public sealed partial class PieceHolder
{
    private const int PlacementAttempts = 15;
    private const float PlacementReach = 0.8f;

    private readonly Pace pullPace = new();

    /// <summary>The slots that pulls have added to <see cref="slots"/>, which go back to the pool when the holder pops.</summary>
    private readonly List<PieceHolderSlot> pulledSlots = [];

    // Numbers the pulls of the game, so that each holder can tell which one has made it busy.
    private static int pulls;

    // Made once, not at every pull.
    private Action? increaseSize;

    /// <summary>The pull that last made the holder busy.</summary>
    private int busyWith;

    /// <summary>
    /// False once a revive has deleted the holder, or the celebration has popped it, in the middle of that pull. A holder that
    /// the spawner has taken back still exists, and may be sent out and made busy by another pull before this one's wait
    /// ends: the pull's number tells them apart.
    /// </summary>
    private bool IsStillBusyWith(int pull) => this.Exists() && CurrentState == BoardElementState.BUSY && busyWith == pull;

    public override void OnTap()
    {
        if (!CanCompare)
            return;

        var data = StartGettingNeighboursRecursive();
        data.matchingNeighbours =
            [.. data.matchingNeighbours.OrderBy(member => Vector3.Distance(Node.Position, member.Node.Position))];
        _ = GrabPiecesFromNeighbours(data);
        OrinLevelManager.Current.PlayerDidMove();
    }

    /// <summary>What a tap on this holder would collect now.</summary>
    public MatchingData StartGettingNeighboursRecursive()
    {
        var data = new MatchingData { matchingPieces = GetAllPieces(), matchingNeighbours = [this] };
        GetMatchNeighbours(this, data.matchingNeighbours, data.matchingPieces);
        return data;
    }

    /// <summary>
    /// Spreads the cluster from this member. A newcomer gives up the colours of the member it was reached from.
    /// </summary>
    public void GetMatchNeighbours(PieceHolder origin, List<PieceHolder> foundMatches, List<Piece> matchingPieces)
    {
        foreach (var element in GetNeighbours())
        {
            if (element is not PieceHolder { CanCompare: true } neighbour || foundMatches.Contains(neighbour))
                continue;
            if (!neighbour.SharesDataWithPieceHolder(origin) || !neighbour.SharesDataWithPieceHolder(this))
                continue;

            foreach (var slot in neighbour.slots)
            {
                if (slot.pieceInside is { } piece && !matchingPieces.Contains(piece) && HasDataInside(piece.data))
                    matchingPieces.Add(piece);
            }

            foundMatches.Add(neighbour);
            neighbour.GetMatchNeighbours(origin, foundMatches, matchingPieces);
        }
    }

    /// <summary>Pulls from one member after another, and then pops.</summary>
    public async Flow GrabPiecesFromNeighbours(MatchingData data)
    {
        GameplayEvents.OnPieceHolderStartMatch?.Invoke(this);

        // The holder's own pieces count twice, and those that a member keeps count too.
        var (pieceCount, pull) = (0, ++pulls);
        foreach (var member in data.matchingNeighbours)
        {
            (member.CurrentState, member.busyWith) = (BoardElementState.BUSY, pull);
            pieceCount += member.TotalSize - member.SpaceLeft();
        }

        pieceCount += ChargeOwnPieces();
        HangInFront();

        foreach (var member in data.matchingNeighbours)
        {
            if (member != this)
                await GrabPiecesFromNeighbour(member, data.matchingPieces, settings.scaleDuration / pieceCount, pull);
        }

        if (IsStillBusyWith(pull))
            _ = OnMatch();
    }

    /// <summary>Pulls the matching pieces out of one member, which then pops if it is empty and is free again if not.</summary>
    public Flow GrabPiecesFromNeighbour(PieceHolder neighbour, List<Piece> matchingPieces, float delay) =>
        GrabPiecesFromNeighbour(neighbour, matchingPieces, delay, busyWith);

    private async Flow GrabPiecesFromNeighbour(PieceHolder neighbour, List<Piece> matchingPieces, float delay, int pull)
    {
        for (var i = 0; i < neighbour.slots.Count && IsStillBusyWith(pull) && neighbour.IsStillBusyWith(pull); i++)
        {
            if (neighbour.slots[i].pieceInside is not { } piece || !matchingPieces.Contains(piece))
                continue;

            Pull(piece, neighbour.slots[i]);
            if (i < neighbour.slots.Count - 1)
                await pullPace.Wait(delay);
        }

        if (!neighbour.IsStillBusyWith(pull))
            return;
        if (neighbour.IsEmpty())
            _ = neighbour.OnEmpty();
        else
            neighbour.CurrentState = BoardElementState.IDLE;
    }

    /// <summary>A world point inside the holder that no slot covers or, failing that, its middle.</summary>
    public Vector3 GetEmptyPositionInside()
    {
        for (var attempt = 0; attempt < PlacementAttempts; attempt++)
        {
            var point = GenerateRandomPositionInsideCircle();
            if (Physics.OverlapCircle(point.XY(), settings.slotPrefab.coll.Radius, slotsLayer) is null)
                return point;
        }

        return Node.Position;
    }

    public Vector3 GenerateRandomPositionInsideCircle()
    {
        var distance = ((CircleShape)coll).Radius * PlacementReach * MathF.Sqrt(Rng.Value);
        return Node.Position + (Vectors.FromAngle(360 * Rng.Value) * distance).WithZ();
    }

    /// <returns>How many pieces there are.</returns>
    private int ChargeOwnPieces()
    {
        FreezeSlots();
        var pieces = GetAllPieces();
        pieces.ForEach(static piece => piece.ChargeAnimation());
        return pieces.Count;
    }

    /// <summary>Shows the count, and lifts the holder out of the pile, where it touches nothing.</summary>
    private void HangInFront()
    {
        counterText.Show(currentCount = slots.Count);
        counterText.Node.Active = true;
        rig.Velocity = Vector2.Zero;
        CollidersState(false);
        Node.Position -= Vector3.UnitZ;
    }

    private void Pull(Piece piece, PieceHolderSlot from)
    {
        var place = GetEmptyPositionInside();
        var slot = PieceFactoryManager.Instance.GetPulledSlot(slotsParent);
        slot.stopUpdate = true;
        slot.DisablePhysics();
        slot.Node.Position = place;
        slots.Add(slot);
        pulledSlots.Add(slot);

        from.TryUnassignPiece();
        slot.AssignPiece(piece);
        piece.OnFinishAction += increaseSize ??= IncreaseSize;
        piece.FlyToZero();
    }
}
