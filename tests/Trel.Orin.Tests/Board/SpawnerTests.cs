/*
 * Covers how the board is filled and topped up, which colours the rigs choose, and what a holder
 * brings with it when it is sent out again. Tests of the running board start with spawns on and
 * tap holders to make room for new ones; the others place holders by hand and call the choosing
 * code directly. Popped holders are kept and reused by later spawns, so the reuse tests keep
 * tapping until a known holder is back on the board.
 */
namespace Trel.Orin.Tests;

using Trel.Engine;
using static TestGame;

public sealed class SpawnerTests
{
    [Fact]
    public void The_board_fills_to_its_budget_floats_up_under_the_chain_and_is_topped_up_after_a_tap()
    {
        using var game = Start(Levels.OneStage(), spawns: true);
        game.Run(6);
        // Ten holders of five pieces make up the amount of 50.
        Assert.Equal((10, 50), (game.Holders.Count, game.Only<SpawnerManager>().currentAmount));
        Assert.All(game.Holders, holder => Assert.InRange(game.Locks[0].Node.Position.Y - holder.Node.Position.Y, 0, 6));

        // The holder with the most matching neighbours pulls in the most, so its tap leaves the
        // largest gap to fill.
        var tapped = game.Holders.MaxBy(holder => holder.GetNeighboursWithMatchCount());
        Assert.NotNull(tapped);
        game.Tap(tapped);
        game.Run(3);

        Assert.DoesNotContain(tapped, game.Holders);
        // The count is back at ten without the tapped holder, so others have taken the place of
        // all that popped.
        Assert.Equal((10, 50), (game.Holders.Count, game.Only<SpawnerManager>().currentAmount));
    }

    [Fact]
    public void A_holder_that_has_popped_is_sent_out_again_looking_and_lying_as_a_new_one_would()
    {
        using var game = Start(Levels.OneStage(), spawns: true);
        game.Run(6);

        // A tapped holder has had the most done to it.
        List<PieceHolder> tapped = [];
        PieceHolder? again = null;
        // Which holder the spawner reuses is not in the test's hands, so it taps up to eight times
        // until one of the earlier ones turns up.
        for (var tries = 0; tries < 8 && again is null; tries++)
        {
            tapped.Add(game.Holders.MaxBy(holder => holder.GetNeighboursWithMatchCount())!);
            game.Tap(tapped[^1]);
            var frames = 0;
            // The latest tapped holder may still be on the board, so it is left out: after three
            // taps only indexes 0 and 1 count as returned. With no match the wait gives up after
            // 180 checks and the loop taps again.
            game.RunUntil(() => (again = game.Holders.Find(holder => tapped.IndexOf(holder) is >= 0 and var at && at < tapped.Count - 1))
                is not null || ++frames > 180);
        }

        Assert.NotNull(again);
        var template = game.Manager.Level.pieceHoldersPool.pieceHoldersPrefabs[0];
        // The new holder is made 20 below the reused one, so that the two do not touch.
        var fresh = template.Instantiate(again.Node.Position + new Vector3(0, -20, 0), again.Node.Parent);
        fresh.Setup();
        Assert.Equal(Looks(fresh), Looks(again));
        // Slot positions get a margin of 0.05 and are therefore kept out of the exact comparison
        // of Looks.
        Assert.All(again.slots.Zip(fresh.slots), pair =>
            Assert.InRange(Vector3.Distance(pair.First.Node.LocalPosition, pair.Second.Node.LocalPosition), 0, 0.05f));

        static string Looks(PieceHolder holder) => string.Join(' ',
            holder.Node.LocalScale, holder.CurrentState, holder.rig.Kind, holder.coll.Enabled, holder.slotsWall.Enabled,
            holder.counterText.Node.IsActive, holder.scaler.IsActive, holder.scaler.LocalScale, holder.scaler.Children.Count,
            holder.Node.GetAll<Canvas>().Count(static canvas => canvas.IsActive),
            string.Join(',', holder.slots.Select(slot => (slot.Node.IsActive, slot.rig.Kind, slot.coll.Enabled,
                slot.coll.Node.LocalScale.X, slot.stopUpdate, slot.pieceInside is not null))));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_piece_left_in_a_popped_holder_goes_back_to_its_pool_and_nothing_of_it_comes_out_with_the_holder(bool pulledSlot)
    {
        using var game = Start(Levels.OneStage(), spawns: true);
        game.Run(6);
        var tapped = game.Holders.MaxBy(holder => holder.GetNeighboursWithMatchCount())!;
        game.Tap(tapped);
        game.RunUntil(() => tapped.CurrentState == BoardElementState.POPPING);
        // The slot at index originalSlotsAmount is the first one pulled in, and exists only if the
        // tap reached a neighbour.
        Assert.True(tapped.slots.Count > tapped.originalSlotsAmount, "The tap pulled nothing in.");

        // Whatever puts a piece in after the pop has gathered its own: the pop does not know of it.
        var slot = tapped.slots[pulledSlot ? tapped.originalSlotsAmount : 0];
        // The pop has to empty the slot first, so that the piece put in next is one that it has
        // not gathered.
        game.RunUntil(() => slot.pieceInside is null);
        slot.Fill(game.Colour('r'));
        var left = slot.pieceInside!;
        game.RunUntil(() => !tapped.Node.IsActive);

        // It is sent out again at the next spawn after it has been taken back.
        for (var taps = 0; taps < 8 && !game.Holders.Contains(tapped); taps++)
        {
            // Each tap removes holders, which makes the spawner send out replacements, perhaps the
            // one that is awaited.
            game.Tap(game.Holders.MaxBy(holder => holder.GetNeighboursWithMatchCount())!);
            game.Run(2);
        }

        Assert.Contains(tapped, game.Holders);

        // Inactive children are searched too, so a pulled slot or a piece that stayed hidden under
        // the holder would make the lists differ.
        Assert.Equal(tapped.slots, tapped.slotsParent.GetAllInTree<PieceHolderSlot>(includeInactive: true));
        Assert.Equal(tapped.GetAllPieces(), tapped.Node.GetAllInTree<Piece>(includeInactive: true));
        // By now the piece may have been drawn from the pool again, so being in a holder in play
        // is as good as being pooled.
        Assert.True(left.IsPooled || game.Holders.Any(holder => holder.GetAllPieces().Contains(left)), "The piece is lost.");
    }

    [Fact]
    public void A_stray_is_sent_back_to_where_holders_are_spawned_with_its_pieces()
    {
        using var game = Start(Levels.OneStage());
        var holder = game.Place("rrr");

        holder.Node.Position = game.Stages.currentStage.trespasser.Node.Position;
        game.Run(0.2f);

        var spawn = game.Only<SpawnerManager>().spawnHeight.Position;
        // The pieces are measured and not just the holder, as they must make the jump along with
        // it.
        Assert.All(holder.GetAllPieces(), piece => Assert.InRange(Vector3.Distance(spawn, piece.Node.Position), 0, 1));
    }

    [Fact]
    public void A_rigged_holder_of_two_colours_alternates_the_first_two_that_the_locks_want()
    {
        // Both chances are 100, so each holder is rigged and has two colours. Green and blue come
        // first among the locks, and red, the third, is left out.
        var stage = Levels.Stage(Levels.Locks("green", "blue", "red"), lockRig: 100);
        using var game = Start(Levels.Of([stage], twoColourChance: 100), spawns: true);

        game.RunUntil(() => game.Holders.Count == 10);

        Assert.All(game.Holders, holder => Assert.Equal("gbgbg", Letters(holder)));
    }

    [Fact]
    public void The_board_rig_offers_the_commonest_colours_of_the_lowest_idle_holders()
    {
        using var game = Start(Levels.Of([Levels.Stage(Levels.Locks("red", "blue", "green"), boardRig: 100)], colours: 3));
        var scanner = game.Only<GameplayAreaScanner>();
        var (left, right) = (game.Place("rrb", -1, -1), game.Place("bb", 1, -1));
        game.Place("ggggg", -1);
        // The two low holders hold three blues and two reds, hence "br". The five greens are more,
        // but their holder sits a row higher and is not counted.
        Assert.Equal("br", Letters(left.AddPlayingPieceDatas(2, [])));
        // The blue passed in stays at index 0, and the colour added after it must be a different
        // one.
        Assert.NotEqual(game.Colour('b'), left.AddPlayingPieceDatas(1, [game.Colour('b')])[1]);

        (left.CurrentState, right.ignoreSort) = (BoardElementState.BUSY, true);

        // A busy holder and one with ignoreSort set are both passed over, and the green one is
        // still too high, so no colour is left to offer.
        Assert.Empty(scanner.GetPopularDatas());
    }

    [Fact]
    public void A_chance_of_nothing_still_comes_up_about_once_in_a_hundred()
    {
        using var game = Start(Levels.OneStage());
        var holder = game.Place("rr");

        // About one in a hundred of 2020 draws makes some 20 mixed holders, so the bounds of 8 and
        // 35 leave room for chance.
        var mixed = Enumerable.Range(0, 2020).Count(_ =>
        {
            // The holder is emptied before each draw, so that a draw is judged by its own pieces
            // alone.
            holder.SilentCleanUp();
            holder.GeneratePieces();
            return !holder.OnlyHasOneDataType();
        });

        Assert.InRange(mixed, 8, 35);
    }
}
