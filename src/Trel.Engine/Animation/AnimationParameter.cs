namespace Trel.Engine;

public enum ParameterKind
{
    /// <summary>Stays set until a transition uses it up.</summary>
    Trigger,
    Boolean,
}

/// <summary>Something that game code sets to steer an <see cref="Animator"/>.</summary>
public readonly record struct AnimationParameter(string Name, ParameterKind Kind);
