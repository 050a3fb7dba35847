namespace Trel.Engine;

/// <summary>Settings for the finished picture. They can be read and tweened, but no painter applies them.</summary>
public sealed class PostEffects : Component
{
    /// <summary>None leaves the colours alone.</summary>
    public ColorAdjustments? ColorAdjustments { get; set; }
}

/// <summary>A change to every colour of the picture.</summary>
public sealed class ColorAdjustments
{
    /// <summary>From -100, which is grey, through 0, which changes nothing, to 100.</summary>
    public float Saturation { get; set; }
}
