namespace Trel.Orin;

using Trel.Engine;

/// <summary>Looks up at the board from below, along evenly spaced columns, to see which colours are common there.</summary>
public sealed class GameplayAreaScanner : SceneSingleton<GameplayAreaScanner>
{
    public LayerMask pieceHolderLayer;
    public required Node leftBorder;
    public required Node rightBorder;
    public int raycastDistance = 10;
    public int scansAmount = 15;

    /// <summary>The world X of each column.</summary>
    public List<float> scanPositions = [];

    // Kept from one scan to the next: every new holder asks for one.
    private readonly List<PieceHolder> lowest = [];
    private readonly List<DatasByAmount> totals = [];

    /// <summary>The colours of the lowest holders, the one with the most pieces first and, among equals, the first seen.</summary>
    public List<PieceData> GetPopularDatas()
    {
        totals.Clear();
        foreach (var holder in LowestHolders())
        {
            if (holder.ignoreSort)
                continue;
            foreach (var slot in holder.slots)
            {
                if (slot.pieceInside is { } piece)
                    Count(piece.data);
            }
        }

        SortTotals();
        List<PieceData> popular = new(totals.Count);
        foreach (var total in totals)
            popular.Add(total.data);
        return popular;
    }

    /// <summary>The lowest holder of a column, unless it is out of play just now.</summary>
    public PieceHolder? TryGetPieceHolderAtPosition(float xPos)
    {
        var hit = Physics.Raycast(new Vector2(xPos, Node.Position.Y), Vector2.UnitY, raycastDistance, pieceHolderLayer);
        return hit?.Shape.Node.Get<PieceHolder>() is { CanCompare: true } holder ? holder : null;
    }

    public List<PieceData> GetDatasFromBubblesWithOnlyOneDataType() =>
    [
        .. LowestHolders()
            .Where(static holder => holder.OnlyHasOneDataType())
            .SelectMany(static holder => holder.GetAllDataTypesInside())
            .Distinct(),
    ];

    protected override void OnCreate()
    {
        base.OnCreate();
        for (var i = 0; i < scansAmount; i++)
            scanPositions.Add(float.Lerp(leftBorder.Position.X, rightBorder.Position.X, i / MathF.Max(1, scansAmount - 1)));
    }

    private void Count(PieceData data)
    {
        var at = 0;
        while (at < totals.Count && totals[at].data != data)
            at++;
        if (at == totals.Count)
            totals.Add(new DatasByAmount { data = data });
        totals[at] = totals[at] with { amount = totals[at].amount + 1 };
    }

    /// <summary>Most first; a colour moves only past those that it has more than, so equals stay as they were seen.</summary>
    private void SortTotals()
    {
        for (var i = 1; i < totals.Count; i++)
        {
            var (total, at) = (totals[i], i);
            for (; at > 0 && totals[at - 1].amount < total.amount; at--)
                totals[at] = totals[at - 1];
            totals[at] = total;
        }
    }

    /// <summary>The lowest holder of each column, each once, from left to right.</summary>
    private List<PieceHolder> LowestHolders()
    {
        lowest.Clear();
        foreach (var x in scanPositions)
        {
            if (TryGetPieceHolderAtPosition(x) is { } holder && !lowest.Contains(holder))
                lowest.Add(holder);
        }

        return lowest;
    }

    /// <summary>How many pieces of one colour the scan has found.</summary>
    private record struct DatasByAmount
    {
        public PieceData data;
        public int amount;
    }
}
