namespace Trel.Orin;

using Trel.Engine;

/// <summary>A colour. Two pieces have the same colour when they share this asset.</summary>
public sealed class PieceData : Asset
{
    public Piece? prefab;
    public Sprite? uiIcon;
    public required Material projectileMat1;
    public required Material projectileMat2;
    public required Material lockMaterial;
    public Color feedbackColor;
}
