namespace Trel.Engine;

/// <summary>
/// Keeps the controls on its node and under it from taking a press for a while, counted in unscaled time so that it
/// also runs out while the game is paused. A press that it turns away is swallowed, not passed to what is behind.
/// </summary>
public sealed class PressHold : Component
{
    /// <summary>The unscaled seconds left; the hold is over at 0.</summary>
    public float Seconds { get; set; }

    public bool IsHolding => IsActive && Seconds > 0;

    /// <summary>Whether a hold on the node or above it is holding.</summary>
    internal static bool Covers(Node node)
    {
        for (var above = node; above is not null; above = above.Parent)
        {
            if (above.Get<PressHold>() is { IsHolding: true })
                return true;
        }

        return false;
    }

    protected override void OnFrame() => Seconds = MathF.Max(0, Seconds - Clock.UnscaledDelta);
}
