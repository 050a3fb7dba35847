namespace Trel.Playtest;

using Trel.Engine;
using Trel.Orin;

/// <summary>What a player sees at one moment. It is all that a bot is given.</summary>
/// <param name="Time">The seconds since the game started.</param>
/// <param name="Holders">Those that can be tapped: at rest, on the screen and under no window or button.</param>
/// <param name="Locks">The unbroken ones, on the chain and on the locked holders in view.</param>
public sealed record BoardView(double Time, IReadOnlyList<SeenHolder> Holders, IReadOnlyList<SeenLock> Locks)
{
    public static BoardView Of(HeadlessHost game)
    {
        var stage = StagesController.Instance.currentStage;
        OrderedDictionary<BoardElement, SeenHolder> seen = [];
        List<SeenLock> locks = [.. stage.chainController.locks.Select(See)];

        foreach (var holder in game.InView(stage.GetAllPieceHoldersInside()))
        {
            if (holder.CanCompare)
                seen[holder] = new SeenHolder(game.ScreenPointOf(holder.Node), holder.GetDatasInsideByAmounts());
            else if (holder.Node.GetInTree<PieceHolderLockController>() is { } locked)
                locks.Add(new SeenLock(locked, locked.targetData, locked.phLock.amountLeft) { IsOnChain = false });
        }

        foreach (var (holder, view) in seen)
            view.Touching.AddRange(holder.GetNeighbours().Select(seen.GetValueOrDefault).OfType<SeenHolder>());
        return new BoardView(Clock.Time, [.. seen.Values], locks.FindAll(static open => open.Left > 0));
    }

    private static SeenLock See(Lock chainLock)
    {
        var seen = new SeenLock(chainLock, chainLock.GetTargetData(), chainLock.amountLeft);
        return chainLock is ChangingTargetLock { fillImage.Fill: > 0 and var dial, NextTargetData: { } next } switching
            ? seen with { Switch = (next, switching.timePassed * (1 - dial) / dial) }
            : seen;
    }
}
