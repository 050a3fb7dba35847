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

    /// <summary>The colours of the lowest holders, the one with the most pieces first.</summary>
    public List<PieceData> GetPopularDatas()
    {
        List<DatasByAmount> totals = [];
        foreach (var holder in LowestHolders().Where(static holder => !holder.ignoreSort))
        {
            foreach (var (data, amount) in holder.GetDatasInsideByAmounts())
            {
                if (totals.Find(total => total.data == data) is { } known)
                    known.amount += amount;
                else
                    totals.Add(new DatasByAmount { data = data, amount = amount });
            }
        }

        return [.. totals.OrderByDescending(static total => total.amount).Select(static total => total.data)];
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

    private IEnumerable<PieceHolder> LowestHolders() =>
        scanPositions.Select(TryGetPieceHolderAtPosition).OfType<PieceHolder>().Distinct();

    private sealed class DatasByAmount
    {
        public required PieceData data;
        public int amount;
    }
}
