/*
 * Checks what a tap does to a board of placed holders: which members are pulled, in what order and
 * how fast, and what the pop then leaves, pushes and announces. A test starts its own headless
 * `TestGame`, hangs holders with `Place` in a grid where cells touch only side by side, and steps
 * the clock until a state or a letter pattern appears. Long values of `scaleDuration` stretch a
 * pull over many frames, so that its middle can be observed. Disposing the game at the end also
 * fails the test if an error was logged.
 */
namespace Trel.Orin.Tests;

using Trel.Engine;
using Trel.Events;
using static TestGame;

public sealed class TapTests
{
    [Fact]
    public void A_member_gives_up_the_colours_of_the_member_that_it_was_reached_from()
    {
        using var game = Start(Levels.OneStage(), tune: settings => settings.blastForce = 0);
        // `c` touches `b` and shares blue with it, yet the search from the red `a` leaves it out.
        // `b` was reached from `a`, so it gives only its red; `d` was reached from `b`, so it
        // gives red and blue. That makes 2 + 1 + 2 = 5 pieces in `a`.
        var (a, b, c, d) = (game.Place("rr", -1), game.Place("rb"), game.Place("bb", 0, 1), game.Place("rb", 1));
        Assert.Equal([a, b, d], a.StartGettingNeighboursRecursive().matchingNeighbours);

        game.Tap(a);
        game.RunUntil(() => a.CurrentState == BoardElementState.POPPING);

        Assert.Equal(["rrrrb", ".b", "bb", ".."], new[] { a, b, c, d }.Select(Letters));
        game.RunUntil(() => !a.Exists() && !d.Exists());
        Assert.Equal([b, c], game.Holders);
        Assert.True(b.CanCompare && c.CanCompare);
        Assert.Equal(49, game.Moves);
    }

    [Fact]
    public void A_pull_counts_the_tapped_holders_pieces_twice_and_does_not_wait_after_a_last_slot()
    {
        // The 3 seconds of `scaleDuration` are divided by 13: the tapped holder's 4 pieces counted
        // twice, plus the member's 5, blue ones included.
        const float Delay = 3f / 13;
        using var game = Start(
            Levels.OneStage(), tune: settings => (settings.scaleDuration, settings.delayBeforeDestroyPieceHolder_Full) = (3, 2));
        var (tapped, member) = (game.Place("rrrr"), game.Place("rbrbr", 1));
        var size = tapped.size;

        game.Tap(tapped);
        // The first red leaves in the frame of the tap, so three reds need only two waits. The
        // blue slots between them add none.
        Assert.Equal((".brbr", "4"), (Letters(member), tapped.counterText.Text));
        // A step at 500 frames a second is 0.002 s, within the tolerance; a step of 1/60 s could
        // miss it.
        Assert.Equal(Delay, game.TimeUntil(() => Letters(member) == ".b.br", framesPerSecond: 500), 0.005f);
        Assert.Equal(Delay, game.TimeUntil(() => Letters(member) == ".b.b.", framesPerSecond: 500), 0.005f);
        Assert.Equal((BoardElementState.POPPING, BoardElementState.IDLE), (tapped.CurrentState, member.CurrentState));

        // Stays under the 2 s of `delayBeforeDestroyPieceHolder_Full`, so the holder is still
        // there to be read with its 4 + 3 pieces.
        game.Run(1.5f);
        Assert.Equal(("rrrrrrr", "7"), (Letters(tapped), tapped.counterText.Text));
        Assert.Equal(size + game.Settings.scaleCurve.Evaluate(3), tapped.Node.LocalScale.X, 0.001f);
    }

    [Fact]
    public void A_member_popped_sent_out_again_and_tapped_before_its_turn_is_left_to_its_own_tap()
    {
        using var game = Start(Levels.OneStage(), tune: settings =>
            (settings.scaleDuration, settings.delayBeforeDestroyPieceHolder_Full, settings.explosionDuration, settings.blastForce) =
            (30, 0.1f, 0.1f, 0));
        var (tapped, near, far) = (game.Place("r"), game.Place("rr", 1), game.Place("r", 2));
        var template = game.Manager.Level.pieceHoldersPool.pieceHoldersPrefabs[0];
        // With a template set, the popped holder is switched off and can be used again, where
        // other placed holders stop existing.
        far.spawnedFrom = template;

        // Its turn comes after a wait of 30 / 5 seconds for the near one's first slot.
        game.Tap(tapped);
        Assert.Equal(BoardElementState.BUSY, far.CurrentState);

        // Something that does not ask whether a holder is free pops it, and the spawner sends it out again, to be tapped.
        _ = far.OnMatch();
        game.RunUntil(() => !far.Node.IsActive);
        var partner = game.Place("rr", -1, 4);
        far.Node.SetParent(partner.Node.Parent, keepWorld: false);
        // One cell to the right of the partner, by the same sum as in `Place`, so the two touch.
        far.Node.Position = partner.Node.Position + new Vector3(template.size * template.Node.LocalScale.X + 0.02f, 0, 0);
        far.Node.Active = true;
        far.Respawn();
        far.slots[0].Fill(game.Colour('r'));
        far.OnTap();
        Assert.Equal(BoardElementState.BUSY, partner.CurrentState);

        // It leaves its own tap only for its pop, once the partner's first slot has been waited for.
        var left = game.TimeUntil(() => far.CurrentState != BoardElementState.BUSY);
        Assert.Equal(BoardElementState.POPPING, far.CurrentState);
        // Its own piece counted twice and the partner's 2 divide the 30 s by 4. The first tap's
        // turn for it falls within these 7.5 s and must not cut them short.
        Assert.Equal(30f / 4, left, 0.05f);
    }

    [Fact]
    public void The_nearest_member_is_pulled_first_whatever_the_order_in_which_the_search_found_it()
    {
        using var game = Start(Levels.OneStage(), tune: settings => settings.scaleDuration = 3);
        var (tapped, right, beyond, left) = (game.Place("rr"), game.Place("rr", 1), game.Place("rr", 1, 1), game.Place("rr", -1));
        Assert.Equal([tapped, right, beyond, left], tapped.StartGettingNeighboursRecursive().matchingNeighbours);

        game.Tap(tapped);
        game.RunUntil(() => left.IsEmpty() && right.IsEmpty());

        // Each wait is 3 / (2 * 2 + 6) = 0.3 s. `beyond` may have lost its first piece by now, but
        // its second is still a wait away. In the order of the search it would have been emptied
        // before `left`.
        Assert.False(beyond.IsEmpty());
    }

    [Fact]
    public void A_press_on_open_water_or_on_a_busy_holder_costs_nothing()
    {
        using var game = Start(Levels.OneStage(), tune: settings => settings.scaleDuration = 3);
        var (tapped, member) = (game.Place("rr"), game.Place("rr", 1));

        game.Click(Camera.Main.WorldToScreen(new Vector3(-2, -1, 0)).XY());
        game.Tap(tapped);
        // `Tap` lets go of the button after its own frame, so the game needs one more to see the
        // release before the next press.
        game.Step();
        game.Tap(member);

        Assert.Equal((49, BoardElementState.BUSY), (game.Moves, member.CurrentState));
    }

    [Fact]
    public void A_pop_pushes_its_neighbours_away_and_announces_itself_after_its_last_piece()
    {
        using var game = Start(Levels.OneStage());
        var (tapped, neighbour) = (game.Place("rr"), game.Place("b", 1));
        List<string> heard = [];
        void OnPiece(Piece piece) => heard.Add("piece");
        void OnCleared(BoardElement element) => heard.Add("cleared");
        void OnEnd(PieceHolder holder) => heard.Add("end");
        GameplayEvents.OnPieceCleared += OnPiece;
        GameplayEvents.OnBoardElementCleared += OnCleared;
        GameplayEvents.OnPieceHolderEndMatch += OnEnd;

        game.Tap(tapped);
        game.RunUntil(() => heard.Count > 0);
        var push = neighbour.rig.Velocity;
        game.RunUntil(() => !tapped.Exists());
        // The events are static and outlive this game, so the handlers come off before an
        // assertion can end the test.
        GameplayEvents.OnPieceCleared -= OnPiece;
        GameplayEvents.OnBoardElementCleared -= OnCleared;
        GameplayEvents.OnPieceHolderEndMatch -= OnEnd;

        Assert.Equal(["piece", "piece", "cleared", "end"], heard);
        Assert.InRange(push.X, 0.1f, game.Settings.blastForce);
    }

    [Fact]
    public void A_slot_that_gets_out_of_its_holder_snaps_back()
    {
        using var game = Start(Levels.OneStage());
        var slot = game.Place("r").slots[0];
        var home = slot.Node.Position;

        slot.Node.Position += new Vector3(2, 0, 0);
        game.Step(2);

        Assert.InRange(Vector3.Distance(home, slot.Node.Position), 0, 0.05f);
    }

    /// <summary>
    /// Two reds against two blues is a tie, which gives no colour and reads as a dot; three reds
    /// against two blues gives red.
    /// </summary>
    [Theory]
    [InlineData("rrbbg", ".")]
    [InlineData("brrbr", "r")]
    public void The_dominant_colour_has_more_pieces_than_any_other(string pieces, string dominant)
    {
        using var game = Start(Levels.OneStage());

        Assert.Equal(dominant, Letters([game.Place(pieces).DominantData()]));
    }
}
