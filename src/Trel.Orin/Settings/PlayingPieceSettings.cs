namespace Trel.Orin;

using Trel.Engine;
using Trel.Settings;

/// <summary>How a piece in the player's hand is thrown, replaced and swapped.</summary>
public sealed class PlayingPieceSettings : SettingsSO
{
    public float throwForce = 1;
    public float nextPieceMoveDuration = 0.5f;
    public Ease nextPieceMoveEase;
    public float nextPieceSpawnDuration = 0.5f;
    public Ease nextPieceSpawnEase;
    public float swappingPiecesDuration = 0.5f;
    public Ease swappingPiecesEase;
    public float movingPieceHeightDif = 1;
    public float movingPieceHeightTravelDuration = 0.5f;
    public Ease movingPieceHeightTravelEase = Ease.Linear;
}
