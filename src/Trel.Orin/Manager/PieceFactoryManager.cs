namespace Trel.Orin;

using Trel.Engine;

/// <summary>The level's set of colours, and a pool of pieces for each.</summary>
public sealed partial class PieceFactoryManager : SceneSingleton<PieceFactoryManager>
{
    /// <summary>The colour set: a piece template for each colour in play.</summary>
    public List<Piece> possiblePieces = [];

    private readonly Dictionary<PieceData, Queue<Piece>> pieces = [];

    /// <summary>The slots that pulls made, given back by holders that have popped.</summary>
    private readonly Stack<PieceHolderSlot> pulledSlots = [];

    private readonly Stack<PieceProjectile> projectiles = [];

    // Kept for the choice of another colour, which every holder made asks for.
    private readonly List<Piece> others = [];

    private GameplaySettings settings => field ??= GameplaySettings.Current;

    private IEnumerable<PieceData> Colours => possiblePieces.Select(static template => template.data);

    /// <summary>
    /// An active, upright piece at its natural size: from the pool of its colour, or else one of another colour's
    /// painted anew, and only when every pool is empty a new one. A gate may ask for a colour that is not in the set.
    /// </summary>
    public Piece GetPiece(PieceData pieceData)
    {
        if (!PoolOf(pieceData).TryDequeue(out var piece))
            piece = Repainted(pieceData) ?? TemplateOf(pieceData).Instantiate();

        piece.IsPooled = false;
        (piece.Node.LocalScale, piece.Node.LocalRotation, piece.Node.Active) = (Vector3.One, Quaternion.Identity, true);
        return piece;
    }

    /// <summary>Takes back a piece that has been deactivated.</summary>
    public void ReturnPiece(Piece piece)
    {
        if (piece.IsPooled)
            return;
        piece.IsPooled = true;
        piece.CancelMove();
        piece.Node.SetParent(Node);
        PoolOf(piece.data).Enqueue(piece);
    }

    /// <summary>An empty slot under a holder's slots, for a piece that it pulls in.</summary>
    public PieceHolderSlot GetPulledSlot(Node slotsParent)
    {
        if (!pulledSlots.TryPop(out var slot))
            return settings.slotPrefab.Instantiate(slotsParent);
        slot.Reuse(slotsParent);
        return slot;
    }

    /// <summary>Takes back a pulled slot, hidden under the pool, once its piece has gone; a holder empties its slots first.</summary>
    public void ReturnPulledSlot(PieceHolderSlot slot)
    {
        if (slot.pieceInside is not null)
            return;
        slot.Node.Active = false;
        slot.Node.SetParent(Node);
        pulledSlots.Push(slot);
    }

    /// <summary>
    /// A projectile that stands unrotated at a world position under its target, switched on there so that it sets out from
    /// it.
    /// </summary>
    public PieceProjectile GetProjectile(Vector3 position, Node target)
    {
        if (!projectiles.TryPop(out var projectile))
            return settings.projectilePrefab.Instantiate(position, target);

        projectile.Node.SetParent(target, keepWorld: false);
        (projectile.Node.Position, projectile.Node.Angle) = (position, 0);
        projectile.Node.LocalScale = Vector3.One;
        projectile.Node.Active = true;
        return projectile;
    }

    /// <summary>Takes back a projectile that has arrived.</summary>
    public void ReturnProjectile(PieceProjectile projectile)
    {
        projectile.Node.Active = false;
        projectile.Node.SetParent(Node);
        projectiles.Push(projectile);
    }

    public bool CheckIfHaveData(PieceData data) => Colours.Contains(data);

    public Piece GetRandomPiece() => GetPiece(GetRandomPieceData());

    public PieceData GetRandomPieceData() => possiblePieces.RandomValue().data;

    public PieceData GetPieceTypeDifferentThan(PieceData unwantedType) => GetPieceTypeDifferentThanList([unwantedType]);

    /// <summary>A random colour of the set that is not in the list or, when they all are, any.</summary>
    public PieceData GetPieceTypeDifferentThanList(List<PieceData> unwantedTypes)
    {
        others.Clear();
        foreach (var template in possiblePieces)
        {
            if (!unwantedTypes.Contains(template.data))
                others.Add(template);
        }

        return others.Count > 0 ? others.RandomValue().data : GetRandomPieceData();
    }

    /// <summary>Up to that many colours of the set, in random order.</summary>
    public List<PieceData> GetAmountOfPossibleDatas(int amount) => GetAmountOfPossibleDatasWithExceptions(amount, []);

    /// <inheritdoc cref="GetAmountOfPossibleDatas"/>
    public List<PieceData> GetAmountOfPossibleDatasWithExceptions(int amount, List<PieceData> exceptions) =>
        [.. Shuffled(Colours).Where(colour => !exceptions.Contains(colour)).Take(amount)];

    private static List<T> Shuffled<T>(IEnumerable<T> items)
    {
        List<T> copy = [.. items];
        copy.Shuffle();
        return copy;
    }

    /// <summary>A waiting piece of another colour, which a template of its kind makes just as it is but for the colour.</summary>
    private Piece? Repainted(PieceData colour)
    {
        var template = TemplateOf(colour);
        foreach (var pool in pieces.Values)
        {
            if (pool.TryPeek(out var piece) && piece.GetType() == template.GetType() && piece.look is not null)
            {
                pool.Dequeue();
                piece.Paint(colour);
                return piece;
            }
        }

        return null;
    }

    private Queue<Piece> PoolOf(PieceData colour) => pieces.TryGetValue(colour, out var pool) ? pool : pieces[colour] = [];

    /// <remarks>A loop, not a predicate: every piece that its pool cannot give asks.</remarks>
    private Piece TemplateOf(PieceData colour)
    {
        foreach (var template in settings.piecesPrefabs)
        {
            if (template.data == colour)
                return template;
        }

        throw new InvalidOperationException($"The gameplay settings have no piece of {colour}.");
    }
}
