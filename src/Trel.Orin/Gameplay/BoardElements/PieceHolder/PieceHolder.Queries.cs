/*
 * Answers questions about the holder's pieces and colours by walking its slots anew at every call.
 * Nothing is cached, so an answer holds only until a pull, a refill or a respawn changes the
 * slots. Most colour questions run through Colours, which is built on Pieces and so passes over
 * empty slots. The tap uses these answers to spread its cluster, count the pieces to pull and tell
 * whether a member has been emptied.
 */
namespace Trel.Orin;

using Trel.Engine;

// What a holder carries. Lists keep the order of the slots, and colours that of their first appearance.
public sealed partial class PieceHolder
{
    /// <summary>The number of slots, with or without a piece.</summary>
    public int TotalSize => slots.Count;

    private IEnumerable<Piece> Pieces => slots.Select(static slot => slot.pieceInside).OfType<Piece>();

    private IEnumerable<PieceData> Colours => Pieces.Select(static piece => piece.data);

    public int SpaceLeft() => slots.Count(static slot => slot.pieceInside is null);

    /// <summary>
    /// Also true of a holder with no slots, which is why IsComplete needs a first colour as well.
    /// </summary>
    public bool IsFull() => SpaceLeft() == 0;

    public bool IsEmpty() => GetFirstDataFromList() is null;

    /// <summary>Whether it is full of one colour.</summary>
    public bool IsComplete() => IsFull() && OnlyHasOneDataType();

    /// <summary>
    /// The list is new at each call, and the tap relies on that: it adds the neighbours' pieces to
    /// it while the cluster spreads.
    /// </summary>
    public List<Piece> GetAllPieces()
    {
        List<Piece> pieces = new(slots.Count);
        foreach (var slot in slots)
        {
            if (slot.pieceInside is { } piece)
                pieces.Add(piece);
        }

        return pieces;
    }

    public List<PieceHolderSlot> GetAllSlotsWithPieces() => slots.FindAll(static slot => slot.pieceInside is not null);

    public PieceHolderSlot? GetRandomSlotWithPiece() =>
        GetAllSlotsWithPieces() is { Count: > 0 } filled ? filled.RandomValue() : null;

    public List<PieceHolderSlot> GetSlotsWithData(PieceData data) => slots.FindAll(slot => slot.pieceInside?.data == data);

    /// <summary>
    /// The test for a piece is needed here: an empty slot's missing colour would otherwise count as
    /// different.
    /// </summary>
    public List<PieceHolderSlot> GetSlotsWithDifferentData(PieceData data) =>
        slots.FindAll(slot => slot.pieceInside is { } piece && piece.data != data);

    public int GetAmountOfPiecesWithData(PieceData data) => Colours.Count(colour => colour == data);

    /// <summary>
    /// Weighs one colour against every slot, filled or not: with 5 slots and 3 red pieces, 2 more
    /// red give true and 1 gives false.
    /// </summary>
    public bool WouldPieceComplete(PieceData data, int amount) => GetAmountOfPiecesWithData(data) + amount >= TotalSize;

    /// <summary>
    /// True of an empty holder too, as there is no piece to disagree.
    /// </summary>
    public bool WouldOnlyHaveOneType(PieceData data) => Colours.All(colour => colour == data);

    public bool HasDataInside(PieceData pieceData)
    {
        foreach (var slot in slots)
        {
            if (slot.pieceInside?.data == pieceData)
                return true;
        }

        return false;
    }

    public bool HasDataInsideOrEmpty(PieceData data) => IsEmpty() || HasDataInside(data);

    public PieceData? GetFirstDataFromList() => slots.Find(static slot => slot.pieceInside is not null)?.pieceInside?.data;

    /// <summary>
    /// Compares only the first piece of each, so two empty holders match, and an empty one never
    /// matches a filled one.
    /// </summary>
    public bool CheckIfHaveSameOneDataType(PieceHolder pieceHolder) =>
        GetFirstDataFromList() == pieceHolder.GetFirstDataFromList();

    public bool OnlyHasOneDataType() => GetFirstDataFromList() is { } first && WouldOnlyHaveOneType(first);

    public List<PieceData> GetAllDataTypesInside() => [.. Colours.Distinct()];

    public List<Color> GetAllColorsInside() => [.. Colours.Select(static colour => colour.feedbackColor).Distinct()];

    /// <summary>
    /// An empty holder shares nothing, which keeps it from joining another's cluster.
    /// </summary>
    public bool SharesDataWithPieceHolder(PieceHolder targetPieceHolder)
    {
        foreach (var slot in slots)
        {
            if (slot.pieceInside is { } piece && targetPieceHolder.HasDataInside(piece.data))
                return true;
        }

        return false;
    }

    /// <summary>
    /// Counts colours, not pieces: red, red, blue and green against red give 2.
    /// </summary>
    public int AmountOfDatasDifferentThan(PieceData targetData) => Colours.Distinct().Count(colour => colour != targetData);

    public OrderedDictionary<PieceData, int> GetDatasInsideByAmounts() => new(Colours.CountBy(static colour => colour));

    public OrderedDictionary<PieceData, List<PieceHolderSlot>> GetAllGroupsByData() =>
        new(Colours.Distinct().Select(colour => KeyValuePair.Create(colour, GetSlotsWithData(colour))));

    /// <summary>The colour with more pieces than any other, if there is one.</summary>
    public PieceData? DominantData() => GetDatasInsideByAmounts().OrderByDescending(static entry => entry.Value).ToList() switch
    {
        [var only] => only.Key,
        [var first, var second, ..] when first.Value > second.Value => first.Key,
        _ => null,
    };

    /// <summary>
    /// False for every colour when the lead is tied, as with 2 red and 2 blue, or when the holder
    /// is empty.
    /// </summary>
    public bool IsDominantData(PieceData data) => DominantData() == data;

    public bool HasPiecesOutOfPosition() => Pieces.Any(static piece => piece.OutOfPosition());

    /// <summary>The size of the cluster that a tap would collect now, this holder included.</summary>
    public int GetNeighboursWithMatchCount() => StartGettingNeighboursRecursive().matchingNeighbours.Count;
}
