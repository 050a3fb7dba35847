namespace Trel.Orin;

/// <summary>What the player ran out of.</summary>
public enum LossReason
{
    Moves,
    Space,
}
