using Trel.Engine;

/// <summary>How long a move takes, and how it spreads over that time.</summary>
public sealed class MovementTweenSettings : Asset
{
    public float moveDuration;
    public Ease moveEase;
}
