namespace Trel.Playtest;

using Trel.GameState;
using Trel.Orin;

/// <summary>What the game is in the middle of.</summary>
internal enum Moment
{
    Play,
    Intro,
    Pull,
    LockBreak,
    Climb,
    LastMove,
    Revival,
    Celebration,
}

/// <summary>Tells the moment.</summary>
internal static class Moments
{
    /// <returns>None while the game is paused or lost, or once it is won.</returns>
    public static Moment? Now() => Game.State switch
    {
        GameState.None => Moment.Intro,
        GameState.EndOfLevel => Moment.Celebration,
        GameState.Play => InPlay(StagesController.Instance.currentStage),
        _ => null,
    };

    private static Moment InPlay(Stage stage)
    {
        if (StagesController.Instance.IsClimbing)
            return Moment.Climb;
        if (stage.chainController.locks.Exists(static chainLock => chainLock.IsCompleted()))
            return Moment.LockBreak;
        if (stage.pieceHolders.Children.Count == 0)
            return Moment.Revival;
        if (OrinLevelManager.Current.currentMoves == 0)
            return Moment.LastMove;

        return stage.pieceHolders.Children.Any(static node => node.Get<PieceHolder>()?.CurrentState == BoardElementState.BUSY)
            ? Moment.Pull
            : Moment.Play;
    }
}
