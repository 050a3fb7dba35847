namespace Trel.GameLevels;

using Trel.Orin;

/// <summary>A holder with chosen contents, for authoring.</summary>
public sealed class MoveData
{
    public PieceHolder? phPrefab;
    public PieceData[] piecesInside = [];

    /// <summary>The positions of each colour, with the colours in order of first appearance.</summary>
    public OrderedDictionary<PieceData, List<int>> GetGroupsByDatas() => new(
        Enumerable.Range(0, piecesInside.Length)
            .GroupBy(i => piecesInside[i], (data, places) => KeyValuePair.Create(data, places.ToList())));
}
