namespace Trel.Engine;

/// <summary>A shape in space, on its node's layer, that <see cref="Solids"/> can find. It takes no part in the physics.</summary>
public abstract class Solid : Component
{
    /// <summary>Below this, a speed or a length counts as nothing.</summary>
    private protected const float Negligible = 1e-5f;

    private protected Solid() { }

    /// <summary>The middle of the shape, relative to its node.</summary>
    public Vector3 Centre { get; set; }

    /// <summary>How far an unturned box travels along the ray before it touches this shape, if it ever does.</summary>
    internal abstract float? DistanceAlong(in Ray ray, Vector3 halfExtents);

    protected override void OnEnable() => Solids.Active.Add(this);

    protected override void OnDisable() => Solids.Active.Remove(this);
}
