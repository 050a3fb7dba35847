namespace Trel.GameLevels;

using Trel.Engine;

/// <summary>A level that brings a template of its own into the scene.</summary>
public sealed class PrefabLevelData : GameLevelData
{
    public LevelPrefabSO? levelPrefab;

    public override void LoadData() => levelPrefab?.levelPrefab?.Instantiate(Vector3.Zero);
}

/// <summary>Names the template of a <see cref="PrefabLevelData"/>.</summary>
public sealed class LevelPrefabSO : Asset
{
    public Node? levelPrefab;
}
