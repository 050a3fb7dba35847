namespace Trel.Engine;

/// <summary>A component that draws something, in the world or on a canvas.</summary>
public abstract class Visual : Component
{
    /// <summary>The tint, whose alpha is the opacity.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>In the world a higher order is drawn on top, then the nearer, then the later in the hierarchy.</summary>
    public int Order { get; set; }

    /// <summary>Whether it has nothing to show just now, and so need not even be put in order.</summary>
    internal virtual bool IsBlank => false;

    protected internal abstract void Draw(DrawContext context);

    /// <summary>Whether the pointer at that point, in the node's own coordinates, stops here.</summary>
    internal virtual bool Covers(Vector2 point) => false;

    /// <summary>Whether <see cref="Covers"/> may answer yes anywhere; a pick leaves the others out of its order.</summary>
    internal virtual bool StopsPointer => false;
}
