namespace Trel.Orin;

using Trel.Engine;
using Trel.Settings;

/// <summary>An obstacle that an author can place.</summary>
public sealed class ObstacleData : SettingsSO
{
    public Node? obstaclePrefab;
}

/// <summary>Marks the place of an obstacle in a stage that is being authored.</summary>
public sealed class StageObstaclesGenerator : Component
{
    public ObstacleData? targetObstacle;
}

/// <summary>Marks the place of a holder in a stage that is being authored.</summary>
public sealed class StagePieceHolderGenerator : Component
{
    public PieceHolder? piecePrefab;
    public int piecesAmount = 1;
    public PieceData[] possiblePieceDatasInside = [];
    public bool isLocked;
    public PieceData? lockTargetData;
    public int lockTargetAmount = 1;
}
