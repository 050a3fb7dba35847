namespace Trel.Engine;

/// <summary>Named data that belongs to no scene, is shared by whoever refers to it, and compares by identity.</summary>
public abstract class Asset : EngineObject
{
    public string Name { get; init; } = "";

    public override string ToString() => $"{Name} ({GetType().Name})";
}
