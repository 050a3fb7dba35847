namespace Trel.Engine;

/// <summary>A scene load under way. It completes at the end of a frame.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress of a load that is ready and waits only for <see cref="AllowActivation"/>.</summary>
    public const float Ready = 0.9f;

    internal SceneLoad(int index, bool additive) => (Index, Additive) = (index, additive);

    /// <summary>Clear it to hold the new scene back.</summary>
    public bool AllowActivation { get; set; } = true;

    public float Progress { get; internal set; }

    public bool IsDone => Progress >= 1;

    internal int Index { get; }

    internal bool Additive { get; }
}
