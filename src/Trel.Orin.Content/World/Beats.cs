namespace Trel.Orin.Content;

/// <summary>The seconds for which the rules wait on an animation, so that each clip ends just as its wait does.</summary>
internal sealed record Beats(
    float PiecePop, float FullPop, float EmptyPop, float PartyPop, float Knock, float Unlock, float LockBreak)
{
    /// <summary>How long a thing outstays its clip, so that no frame falls between it and the effect that follows.</summary>
    public const float Overlap = 0.02f;
}
