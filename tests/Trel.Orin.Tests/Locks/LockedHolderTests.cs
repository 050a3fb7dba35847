/*
 * Checks that a caged holder stays out of play until pieces of its colour have opened the cage,
 * which counts in its own stage and even after a loss. The tests pop groups of pieces and compare
 * the cage's amountLeft with the holder's state, the chain's amounts or the game state.
 */
namespace Trel.Orin.Tests;

using Trel.Engine;
using Trel.GameState;

public sealed class LockedHolderTests
{
    [Fact]
    public void A_locked_holder_is_out_of_play_until_enough_pieces_of_its_colour_have_arrived()
    {
        // Without blast force, and with gravity off for the caged holder, pops cannot push it away
        // from the neighbour placed just below it.
        using var game = TestGame.Start(Levels.OneStage(layout: "locked"), tune: settings => settings.blastForce = 0);
        var (locked, cage) = (game.Holders[0], game.Only<PieceHolderLock>());
        locked.rig.GravityScale = 0;
        var beside = game.Place("b");
        beside.Node.Position = locked.Node.Position - new Vector3(0, 1.15f, 0);
        game.Tap(locked);
        // The caged holder is still found as a neighbour, but the match count of 1 covers the blue
        // holder alone, and tapping the cage has cost no move.
        Assert.Equal([locked], beside.GetNeighbours());
        Assert.Equal((50, 1), (game.Moves, beside.GetNeighboursWithMatchCount()));

        // Two of these three are green, so the cage goes from 3 to 1; the next two greens include
        // one too many, and the amount must stop at 0.
        game.Pop("grg", row: -2);
        Assert.Equal(("1", BoardElementState.LOCKED), (cage.counter.Text, locked.CurrentState));

        game.Pop("gg", row: -2);
        game.RunUntil(() => !cage.Exists());
        Assert.Equal((0, true, 2), (cage.amountLeft, locked.CanCompare, beside.GetNeighboursWithMatchCount()));
    }

    [Fact]
    public void A_locked_holder_counts_only_once_its_stage_is_the_current_one()
    {
        using var game = TestGame.Start(Levels.Of([Levels.Stage(Levels.Lock(1, "green")), Levels.Stage(layout: "locked")]));
        var cage = game.Only<PieceHolderLock>();

        // This green piece breaks the chain lock of the first stage, while the cage waiting in the
        // second must keep its 3.
        game.Pop("g");
        game.RunUntil(() => game.Stages.stageIndex == 1 && game.InputEnabled);
        Assert.Equal(3, cage.amountLeft);

        game.Pop("g");
        Assert.Equal(2, cage.amountLeft);
    }

    [Fact]
    public void After_a_loss_a_piece_counts_for_a_locked_holder_but_not_for_the_chain_and_a_revive_may_cut_the_unlocking_short()
    {
        using var game = TestGame.Start(
            Levels.OneStage(Levels.Lock(9), moves: 1, layout: "locked"),
            coins: 100,
            tune: settings => (settings.explosionDuration, settings.unlockAnimationDuration) = (5, 5));
        var cage = game.Only<PieceHolderLock>();

        // The tap spends the only move, so the pieces arrive after the loss: the cage drops from 3
        // to 0 while the chain lock keeps its 9.
        game.Pop("ggg");
        Assert.Equal((GameState.Lose, 0, 9), (game.State, cage.amountLeft, game.Locks[0].amountLeft));

        game.Choose("Revive");
        // Six seconds outlast the unlocking of 5, so the break sound would have been heard by now
        // had the unlocking run through.
        game.Run(6);
        Assert.Empty(game.PitchesOf(game.Settings.soundSettings.lockedBubbleBreakSound));
    }
}
