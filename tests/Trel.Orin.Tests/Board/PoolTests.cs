/*
 * Checks that pieces, slots, projectiles and effects which have been used once come out of their
 * pools as new ones would. A test uses an object, waits until it has been taken back, and makes
 * the game ask for another. It first proves that the same object came out, since otherwise the
 * rest would show nothing, and then checks its state, where possible against a new one made beside
 * it. Local functions repeat the pop for each round and gather the state to compare.
 */
namespace Trel.Orin.Tests;

using Trel.Engine;
using Trel.Feedbacks;

public sealed class PoolTests
{
    [Fact]
    public void A_needed_piece_goes_straight_to_its_pool_and_any_other_bursts_first()
    {
        // A burst of one second is still going when the holder disappears, which makes the blue
        // piece's late return visible.
        using var game = TestGame.Start(Levels.OneStage(), tune: settings => settings.popAnimationDuration = 1);
        var holder = game.Place("rb");
        var pieces = holder.GetAllPieces();

        game.Tap(holder);
        game.RunUntil(() => !holder.Exists());
        // The lock wants red. The red piece is in its pool as soon as the holder is gone, while
        // the blue one, which no lock needs, is still bursting.
        Assert.Equal([true, false], pieces.Select(piece => piece.IsPooled));

        game.Run(1);
        Assert.Equal([pieces[1]], game.DrainPool('b'));
    }

    [Fact]
    public void A_piece_whose_flight_was_killed_comes_out_of_the_pool_with_no_landing_to_report()
    {
        // A flight of five seconds is still under way when the tapped holder pops, so the pop has
        // to cut it short.
        using var game = TestGame.Start(Levels.OneStage(), tune: settings => settings.pieceMoveDuration = 5);
        var (tapped, member) = (game.Place("r"), game.Place("r", 1));
        var flown = member.GetAllPieces()[0];
        var landings = 0;
        flown.OnFinishAction += () => landings++;
        game.Tap(tapped);
        game.RunUntil(() => !tapped.Exists() && !member.Exists());

        // Flights are now almost instant, so the reused piece does land in this round, and a
        // callback left over from the first would be called.
        game.Settings.pieceMoveDuration = 0.01f;
        var (reused, next) = (game.Place("rr", 1), game.Place("r"));
        // The new holder has to contain the very piece whose flight was cut, or the count of
        // landings would prove nothing.
        Assert.Contains(flown, reused.GetAllPieces());
        game.Tap(next);
        game.RunUntil(() => !next.Exists());

        // The counter reads 3, one piece of its own and two pulled in, so the flights did finish,
        // and yet the old callback was not run.
        Assert.Equal((0, "3"), (landings, next.counterText.Text));
    }

    [Fact]
    public void A_piece_that_is_handed_back_twice_is_in_the_pool_once()
    {
        using var game = TestGame.Start(Levels.OneStage());
        var piece = game.Place("r").GetAllPieces()[0];

        piece.SilenDeactivatePiece();
        piece.SilenDeactivatePiece();

        // Had the second call added the piece again, the pool would hand the same object to two
        // slots.
        Assert.Equal([piece], game.DrainPool('r'));
    }

    [Fact]
    public void A_piece_that_has_burst_looks_whole_when_it_is_used_again()
    {
        using var game = TestGame.Start(Levels.OneStage());
        var popped = game.Place("b");
        var burst = popped.GetAllPieces()[0];
        game.Step();
        game.Tap(popped);
        game.RunUntil(() => !popped.Exists());
        // Two seconds let the burst finish and the piece return to its pool.
        game.Run(2);

        var pieces = game.Place("bb").GetAllPieces();
        game.Run(1.5f);

        // The blue pool holds just the burst piece, so the first slot gets that one and the second
        // a new one, which gives a pair to compare.
        Assert.Equal([true, false], pieces.Select(piece => piece == burst));
        var (reused, fresh) = (Looks(pieces[0]), Looks(pieces[1]));
        Assert.Equal(fresh, reused);

        // Sizes are rounded to a tenth so that tiny differences in scale do not count. The alpha
        // is compared exactly.
        static List<(double Size, float Alpha)> Looks(Piece piece) =>
            [.. piece.Node.GetAllInTree<SpriteRenderer>().Select(art => (Math.Round(art.Node.Pose.Scale.X, 1), art.Color.A))];
    }

    [Fact]
    public void A_piece_of_another_colour_waiting_in_its_pool_is_painted_as_a_new_one_of_the_colour_wanted()
    {
        using var game = TestGame.Start(Levels.OneStage());
        var popped = game.Place("r");
        var red = popped.GetAllPieces()[0];
        game.Tap(popped);
        game.RunUntil(() => !popped.Exists());
        game.Run(2);

        var pieces = game.Place("bb").GetAllPieces();

        // No blue piece has been pooled, so the waiting red one is repainted for the first slot,
        // and the second slot gets a new piece.
        Assert.Equal([true, false], pieces.Select(piece => piece == red));
        var (repainted, fresh) = (Looks(pieces[0]), Looks(pieces[1]));
        Assert.Equal(fresh, repainted);

        // Colour data, class and sprites are all compared, as a piece could carry the new colour's
        // data and still show the old art.
        static (PieceData Colour, Type Kind, string Art) Looks(Piece piece) =>
            (piece.data, piece.GetType(),
                string.Join(' ', piece.Node.GetAllInTree<SpriteRenderer>().Select(static art => art.Sprite)));
    }

    [Fact]
    public void A_slot_pulled_in_by_a_holder_that_has_popped_takes_the_next_pull_as_a_new_one_would()
    {
        using var game = TestGame.Start(Levels.OneStage());
        var popped = game.Place("r");
        game.Place("r", 1);
        game.Tap(popped);
        // The tapped holder has one slot of its own, so the second is the one pulled in from its
        // neighbour.
        game.RunUntil(() => popped.slots.Count == 2);
        var pulled = popped.slots[1];
        game.RunUntil(() => !popped.Exists());

        var tapped = game.Place("b", 0, 1);
        var member = game.Place("bb", 1, 1);
        var pieces = member.GetAllPieces();
        game.Tap(tapped);
        game.RunUntil(() => tapped.slots.Count == 3);

        // The first slot pulled in is the one used before and the next is new, so the two can be
        // compared after the same pull.
        Assert.Same(pulled, tapped.slots[1]);
        Assert.Equal(pieces, tapped.slots.Skip(1).Select(slot => slot.pieceInside));
        var (reused, fresh) = (State(tapped.slots[1]), State(tapped.slots[2]));
        Assert.Equal(fresh, reused);

        // Takes in what a pull may change: owner, parent, scale, collision and body. As the tuples
        // are compared whole, one value left over from the last pull is enough to fail.
        static (PieceHolder? Holder, Node? Parent, bool Active, Vector3 Scale, float ShapeScale, bool Solid, BodyKind Kind) State(
            PieceHolderSlot slot) =>
            (slot.ph, slot.Node.Parent, slot.Node.IsActive, slot.Node.LocalScale, slot.coll.Node.LocalScale.X,
                slot.coll.Enabled, slot.rig.Kind);
    }

    [Fact]
    public void A_projectile_that_has_arrived_sets_out_again_from_the_next_piece_with_its_colour_and_nothing_of_its_last_flight()
    {
        using var game = TestGame.Start(Levels.OneStage($"{Levels.Lock(9)}"));
        var first = Flight(game.Place("r"));
        game.RunUntil(() => !first.Node.IsActive);
        // The lock counts both colours used here: the red piece takes it from 9 to 8 and the blue
        // one later to 7.
        Assert.Equal("8", game.Locks[0].counter.Text);

        var holder = game.Place("b", 2);
        var place = holder.Node.Position.XY();
        var second = Flight(holder);
        var comet = second.Node.Children[0];
        Assert.Same(first, second);
        Assert.Same(game.Locks[0].Node, second.Node.Parent);
        Assert.Same(game.Colour('b').projectileMat2, second.meshRend.Materials[1]);
        // The last flight ended at the lock, so a start within one unit of the new holder shows
        // that the old position was dropped.
        Assert.True(Vector2.Distance(place, comet.Position.XY()) < 1, $"It set out from {comet.Position}, not {place}.");

        game.RunUntil(() => !second.Node.IsActive);
        Assert.Equal("7", game.Locks[0].counter.Text);

        // Returns the projectile one frame after it appears, while it is still close to where it
        // set out.
        PieceProjectile Flight(PieceHolder popped)
        {
            game.Step();
            game.Tap(popped);
            game.RunUntil(game.Has<PieceProjectile>);
            game.Step();
            return game.Only<PieceProjectile>();
        }
    }

    [Fact]
    public void A_pop_flash_is_shown_again_from_the_pool_playing_afresh_where_the_next_holder_pops()
    {
        using var game = TestGame.Start(Levels.OneStage());
        var first = FlashOf(game.Place("b"));
        game.RunUntil(() => !first.Node.IsActive);
        // No particle may be left over, or the next flash would start with remains of this one.
        Assert.All(first.Node.GetAll<ParticleEmitter>(), emitter => Assert.Equal(0, emitter.Count));

        var holder = game.Place("g", 2);
        var place = holder.Node.Position.XY();
        var second = FlashOf(holder);

        Assert.Same(first, second);
        Assert.True(Vector2.Distance(place, second.Node.Position.XY()) < 1, $"It flashed at {second.Node.Position}, not {place}.");
        Assert.All(second.Node.GetAll<ParticleEmitter>(), emitter => Assert.True(emitter.IsPlaying));

        Feedback FlashOf(PieceHolder popped)
        {
            game.Step();
            game.Tap(popped);
            Feedback? shown = null;
            // Other effects are feedbacks too, so the flash is picked out by the name of its
            // template in the settings.
            game.RunUntil(() => (shown = game.All<Feedback>().Find(flash => flash.Name == game.Settings.popVFX!.Name)) is not null);
            return shown!;
        }
    }

    [Fact]
    public void A_burst_is_used_again_in_the_colour_and_at_the_place_of_the_next_piece()
    {
        using var game = TestGame.Start(Levels.OneStage());
        var first = BurstOf(game.Place("b"));
        game.RunUntil(() => !first.Node.IsActive);
        Assert.Equal(0, Emitter(first).Count);

        var holder = game.Place("g", 2);
        var place = holder.Node.Position;
        var second = BurstOf(holder);

        Assert.Same(first, second);
        Assert.Equal(game.Colour('g').feedbackColor, Emitter(second).StartColor);
        Assert.True(Emitter(second).Count > 0);
        Assert.True(Vector2.Distance(place.XY(), second.Node.Position.XY()) < 1, $"It burst at {second.Node.Position}, far from {place}.");

        Feedback BurstOf(PieceHolder popped)
        {
            game.Step();
            game.Tap(popped);
            Feedback? shown = null;
            // A pooled burst can still be found while it is inactive or empty, so the wait is for
            // one that is active and has emitted at least one particle.
            game.RunUntil(() => (shown = game.All<Feedback>().Find(burst => burst.id == game.Settings.piecePopVFX.id && burst.Node.IsActive && Emitter(burst).Count > 0)) is not null);
            return shown!;
        }

        // The first of the particle systems that take on the piece's colour, which is where a
        // colour left from the last use would show.
        static ParticleEmitter Emitter(Feedback burst) => burst.ChangingColorElements.TargetParticleSystems[0];
    }
}
