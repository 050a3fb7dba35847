/*
 * Holds the prefab and the kinds that GridElementsSpawnerController combines into elements, once
 * it has checked that AllPossibleDatas is not empty.
 */
namespace Trel.Grid;

using Trel.Engine;

/// <summary>What new elements are made from.</summary>
public sealed class GridElementsSpawnerSettings : Asset
{
    public required GridElement gridElementPrefab;
    public GridElementData[] AllPossibleDatas = [];

    public GridElementData GetRandomData() => AllPossibleDatas.RandomValue();
}
