namespace Trel.Engine;

/// <summary>A half line in space.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    /// <summary>At length 1, or zero for a ray that goes nowhere.</summary>
    public Vector3 Direction { get; } = Direction.Normalized();

    public Vector3 At(float distance) => Origin + Direction * distance;
}
