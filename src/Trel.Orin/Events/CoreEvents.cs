namespace Trel.Events;

/// <summary>The life of a level. The hub outlives every scene, so a listener must remove itself when it is destroyed.</summary>
public static class CoreEvents
{
    public static Action? OnLevelStarted;
    public static Action? OnLevelCompleted;

    /// <summary>The board has been cleared for a revive, and input is back.</summary>
    public static Action? OnRevive;

    public static Action? OnLevelFail;

    /// <summary>After every pause and release, with whether any pause is still held.</summary>
    public static Action<bool>? OnLevelPause;
}
