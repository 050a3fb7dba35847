namespace Trel.Playtest;

using Trel.Engine;
using Trel.Orin;

/// <summary>The level's colours as a player tells them apart on a lock: by its body's look, or its dial's tint.</summary>
internal sealed class Legend(IReadOnlyList<PieceData> colours)
{
    public static Legend OfLevel() => new([.. PieceFactoryManager.Instance.possiblePieces.Select(static piece => piece.data)]);

    public SeenLock See(Lock chainLock)
    {
        var body = chainLock is AnimatedLock { meshRenderer.Material: { } look } ? ByLook(look) : null;
        var seen = new SeenLock(chainLock, body, NumberOn(chainLock.counter));
        return chainLock is ChangingTargetLock { fillImage: var dial, nextTargetImage: { } next }
            ? seen with { Dial = dial.Fill, Next = colours.FirstOrDefault(colour => colour.feedbackColor == next.Color) }
            : seen;
    }

    public SeenLock See(PieceHolderLock cage) =>
        new(cage, cage.meshRenderer?.Material is { } look ? ByLook(look) : null, NumberOn(cage.counter)) { IsOnChain = false };

    /// <summary>None is the rainbow, which takes any colour.</summary>
    private PieceData? ByLook(Material look) => colours.FirstOrDefault(colour => colour.lockMaterial == look);

    private static int NumberOn(Label counter) => int.TryParse(counter.Text, out var number) ? number : 0;
}
