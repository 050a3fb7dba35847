namespace Trel.Engine;

/// <summary>Fades its node and everything under it, on a canvas or in the world.</summary>
public sealed class OpacityGroup : Component, IDrawModifier
{
    public float Opacity { get; set; } = 1;

    /// <summary>Clear it to let the pointer pass through the whole group.</summary>
    public bool TakesPointer { get; set; } = true;

    DrawState IDrawModifier.Modify(in DrawState state) =>
        state with { Opacity = state.Opacity * Math.Clamp(Opacity, 0, 1), TakesPointer = state.TakesPointer && TakesPointer };
}
