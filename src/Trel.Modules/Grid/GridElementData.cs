namespace Trel.Grid;

using Trel.Engine;

/// <summary>One kind of grid element.</summary>
public class GridElementData : Asset
{
    public Color debugColor;
}
