/*
 * Covers what obstacles do to the holders that meet them: solid ones stop them, bumpers throw them
 * back and take pieces, gates repaint them, currents push them and a spike ball pops them. A
 * typical test places a holder by hand, gives it a velocity or gravity, runs the game and reads
 * the holder's pieces and the obstacle's state. A bumper counts hits only after the player's first
 * tap on the board, so tests that expect it to wear call PlayTheBoard before RunInto or a throw of
 * their own.
 */
namespace Trel.Orin.Tests;

using Trel.Engine;
using Trel.GameState;
using Trel.Orin.Content;
using static TestGame;

public sealed class ObstacleTests
{
    [Theory]
    [InlineData("peg")]
    [InlineData("bar")]
    [InlineData("rotor")]
    public void A_holder_that_runs_into_an_obstacle_stops_dead(string layout)
    {
        using var game = Start(Levels.OneStage(layout: layout));
        var holder = game.Place("r");
        holder.rig.Drag = 0;

        // At a slant, where the physics alone would let it slide on.
        holder.rig.Velocity = new Vector2(0.8f, 2);
        // The holder sets out at 2 with no drag, so a fall below 1.5 marks the moment of impact.
        game.RunUntil(() => holder.rig.Velocity.Y < 1.5f);

        Assert.Equal(Vector2.Zero, holder.rig.Velocity);
    }

    [Fact]
    public void A_bumper_takes_a_piece_for_no_lock_with_each_hit_and_breaks_with_its_last()
    {
        using var game = Start(Levels.OneStage(layout: "bumper"));
        PlayTheBoard(game);
        var (bumper, holder) = (game.Only<BouncyObstacle>(), game.Place("rr"));

        // The bumper starts with two bounces. The first hit leaves one piece of "rr" and turns the
        // counter to 1; the second takes the last piece, which pops the holder and breaks the
        // bumper.
        RunInto(game, bumper, holder);
        Assert.Equal((1, "1"), (holder.GetAllPieces().Count, bumper.counterText.Text));

        game.Run(0.5f);
        RunInto(game, bumper, holder);
        Assert.Equal((false, BoardElementState.POPPING), (bumper.Exists(), holder.CurrentState));

        game.Run(3);
        // The lock still wants 999 although it is red like the pieces, and both pieces are back in
        // the red pool: the bumper took them without paying the lock.
        Assert.Equal((false, 999, 2), (holder.Exists(), game.Locks[0].amountLeft, game.DrainPool('r').Count));
    }

    [Fact]
    public void A_holder_pressed_against_a_bumper_is_no_hit_however_long_it_stays()
    {
        using var game = Start(Levels.OneStage(layout: "bumper"));
        var (bumper, holder) = (game.Only<BouncyObstacle>(), game.Place("rrr"));
        // The distance between the two centres at which the circles touch. Each radius is
        // multiplied by its node's scale, as the shape holds it unscaled.
        var reach = bumper.Node.Scale.X * ((CircleShape)bumper.coll).Radius + holder.Node.Scale.X * ((CircleShape)holder.coll).Radius;

        // Just under it, and floating up into it as the pile would press it.
        holder.Node.Position = bumper.Node.Position - new Vector3(0, reach + 0.01f, 0);
        holder.rig.GravityScale = 1;
        game.Run(3);

        Assert.Equal((2, "rrr"), (bumper.bouncesLeft, Letters(holder)));
        // The centres must still lie about one reach apart, which shows that the contact lasted
        // through the three seconds.
        Assert.InRange(Vector3.Distance(bumper.Node.Position, holder.Node.Position), reach - 0.05f, reach + 0.05f);
    }

    [Theory]
    [InlineData(1.2f, 2)]
    [InlineData(3, 1)]
    public void A_holder_that_drifts_into_a_bumper_is_no_hit_and_one_that_strikes_it_is(float speed, int left)
    {
        using var game = Start(Levels.OneStage(layout: "bumper"));
        PlayTheBoard(game);
        var (bumper, holder) = (game.Only<BouncyObstacle>(), game.Place("rrr"));
        var reach = bumper.Node.Scale.X * ((CircleShape)bumper.coll).Radius + holder.Node.Scale.X * ((CircleShape)holder.coll).Radius;
        // A gap of 0.3 is crossed in a quarter of a second at speed 1.2 and in a tenth at 3, so
        // both holders arrive well within the second that is run.
        holder.Node.Position = bumper.Node.Position - new Vector3(0, reach + 0.3f, 0);
        holder.rig.Drag = 0;

        holder.rig.Velocity = new Vector2(0, speed);
        game.Run(1);

        // The speed that makes a hit lies somewhere between the two cases: 1.2 leaves both
        // bounces, 3 uses one.
        Assert.Equal(left, bumper.bouncesLeft);
    }

    [Fact]
    public void A_holder_flung_into_a_bumper_by_the_climb_is_knocked_away_but_is_no_hit()
    {
        // The first stage needs a single red piece, so one pop breaks its lock and starts the
        // climb towards the stage with the bumper.
        using var game = Start(Levels.Of([Levels.Stage(Levels.Lock(1, "red")), Levels.Stage(layout: "bumper")], colours: 1));
        var bumper = game.Only<BouncyObstacle>();
        game.Pop("r");
        game.RunUntil(() => game.Stages.IsClimbing);

        var holder = game.Place("rrr");
        holder.Node.Position = bumper.Node.Position - new Vector3(0, 1.5f, 0);
        (holder.rig.Drag, holder.rig.Velocity) = (0, new Vector2(0, 4));
        // Nothing but the bumper turns the upward throw round, so a negative velocity means that
        // the knock has happened.
        game.RunUntil(() => holder.rig.Velocity.Y < 0, timeout: 0.5f);

        // The knock has to fall within the climb, or the untouched bounces would belong to another
        // case.
        Assert.True(game.Stages.IsClimbing);
        Assert.Equal((2, "rrr"), (bumper.bouncesLeft, Letters(holder)));
    }

    [Theory]
    [InlineData(Fresh.Level, false, 2)]
    [InlineData(Fresh.Level, true, 1)]
    [InlineData(Fresh.Climb, false, 2)]
    [InlineData(Fresh.Climb, true, 1)]
    [InlineData(Fresh.Revive, false, 2)]
    [InlineData(Fresh.Revive, true, 1)]
    public void A_fresh_board_settles_without_wearing_its_bumper_until_the_player_taps_it(Fresh board, bool tapped, int left)
    {
        // With one move, a single tap is enough to lose the level for the revive case. The climb
        // case needs a first stage to leave behind instead.
        using var game = Start(
            board == Fresh.Climb
                ? Levels.Of([Levels.Stage(Levels.Lock(1, "red")), Levels.Stage(layout: "bumper")], colours: 1)
                : Levels.OneStage(layout: "bumper", moves: 1),
            coins: 100);
        if (board == Fresh.Climb)
        {
            game.Pop("r");
            // IsClimbing is false before the climb as well as after it, so its start has to be
            // seen before its end is waited for.
            game.RunUntil(() => game.Stages.IsClimbing);
            game.RunUntil(() => !game.Stages.IsClimbing);
        }
        else if (board == Fresh.Revive)
        {
            // This tap spends the only move and leads to the loss. It does not count for the
            // revived board: the untapped revive row still expects two bounces.
            PlayTheBoard(game);
            game.RunUntil(() => game.State == GameState.Lose);
            game.Only<OrinReviveScreenWindow>().Revive();
            // Play alone is not enough, as the tap that may follow needs input to be enabled
            // again.
            game.RunUntil(() => game.State == GameState.Play && game.InputEnabled);
        }

        if (tapped)
            PlayTheBoard(game);

        // However long the board has stood, a holder that comes at the bumper before the player's first tap is no hit.
        game.Run(2);
        var (bumper, holder) = (game.Only<BouncyObstacle>(), game.Place("rrr"));
        holder.Node.Position = bumper.Node.Position - new Vector3(0, 1.5f, 0);
        (holder.rig.Drag, holder.rig.Velocity) = (0, new Vector2(0, 4));
        game.RunUntil(() => holder.rig.Velocity.Y < 0, timeout: 0.5f);

        // The same throw at speed 4 costs a bounce on a tapped board and none on an untapped one,
        // whichever way the board came to be fresh.
        Assert.Equal(left, bumper.bouncesLeft);
    }

    public enum Fresh { Level, Climb, Revive }

    [Fact]
    public void A_bumper_only_pushes_a_holder_that_is_out_of_play()
    {
        using var game = Start(Levels.OneStage(layout: "bumper"));
        var (bumper, holder) = (game.Only<BouncyObstacle>(), game.Place("rr"));
        // RunInto returns only after the holder has been thrown back, so the push is proven even
        // though no piece and no bounce is lost.
        holder.CurrentState = BoardElementState.LOCKED;

        RunInto(game, bumper, holder);

        Assert.Equal(("rr", 2), (Letters(holder), bumper.bouncesLeft));
    }

    [Fact]
    public void A_gate_paints_the_other_pieces_of_idle_holders_even_in_a_colour_that_the_level_dropped()
    {
        // The level keeps one colour, red, while the gate paints green, so the gate has to work
        // with a colour outside the set that the level spawns.
        using var game = Start(Levels.Of([Levels.Stage(Levels.Lock(1, "red")), Levels.Stage(layout: "gate")], colours: 1));
        game.Pop("r");
        game.RunUntil(() => game.Stages.stageIndex == 1 && game.InputEnabled);
        var (mixed, locked) = (game.Place("rgr", -1), game.Place("rr", 1));
        // The middle piece of "rgr" is green already. It must stay the same object, as the gate
        // replaces just the pieces of other colours.
        var kept = mixed.slots[1].pieceInside;
        locked.CurrentState = BoardElementState.LOCKED;

        (mixed.rig.GravityScale, locked.rig.GravityScale) = (1, 1);
        game.Run(3);

        Assert.Equal(("ggg", "rr", kept), (Letters(mixed), Letters(locked), mixed.slots[1].pieceInside));
        // Painted pieces must be switched on and sit in their slots, as a replacement could have
        // the right colour and still be hidden or adrift.
        Assert.All(mixed.GetAllPieces(), piece => Assert.True(piece.Node.IsActive && !piece.OutOfPosition()));
    }

    [Fact]
    public void A_current_pushes_the_holders_inside_it_and_no_others()
    {
        using var game = Start(Levels.OneStage(layout: "wind"));
        var (inside, outside) = (game.Place("r"), game.Place("r", row: 2));

        game.Run(1);

        // A second in the current gives the inner holder a sideways speed, while the one two rows
        // away has not moved at all.
        Assert.InRange(inside.rig.Velocity.X, 0.5f, 1);
        Assert.Equal(Vector2.Zero, outside.rig.Velocity);
    }

    [Fact]
    public void A_bar_goes_round_its_points_and_starts_over()
    {
        using var game = Start(Levels.OneStage(layout: "bar"));
        var bar = game.Only<MovingObstacle>();

        // The bar first heads for point 1. Going from 2 to 0 and on to 1 again shows that the
        // round closes.
        foreach (var point in (int[])[1, 2, 0, 1])
        {
            // The index moves on as the bar arrives, so at that moment the bar must be at the
            // point that the index has just left.
            game.RunUntil(() => bar.currentIndex != point, timeout: 1.1f);
            Assert.Equal(0, Vector3.Distance(bar.targetPositions[point].Position, bar.obstacle.Position), 0.01f);
        }
    }

    [Fact]
    public void A_rotor_turns_at_its_speed_until_its_stage_is_left_behind()
    {
        using var game = Start(Levels.Of([Levels.Stage(Levels.Lock(1), layout: "rotor"), Levels.Stage()]));
        var rotor = game.Only<RotatingObstacle>().Node;
        var angle = rotor.LocalAngle;

        game.Run(2);
        // Two seconds turn it by 20, which is ten a second.
        Assert.Equal(20, rotor.LocalAngle - angle, 0.5f);

        game.Pop("r");
        game.RunUntil(() => game.Stages.stageIndex == 1 && game.InputEnabled);
        // The rotor belongs to the first stage, and is switched off once the second has been
        // reached.
        Assert.False(rotor.IsActive);
    }

    [Fact]
    public void A_spike_ball_once_released_pops_the_holders_in_its_way_and_ends_at_the_chain()
    {
        using var game = Start(Levels.OneStage());
        var holder = game.Place("rr");
        // The ball is built in code as a template, with a wide trigger circle around a small solid
        // one, and then instantiated below the holder.
        var ball = Template.Of(() =>
        {
            var node = new Node("Spike ball") { Layer = Layers.Holders };
            node.Add(new CircleShape { Radius = 0.6f, IsTrigger = true });
            return node.Add(new SpikeBall { rig = node.Add<Body>(), coll = node.Add(new CircleShape { Radius = 0.2f }) });
        }).Instantiate(new Vector3(0, -3, 0));
        ball.Setup();
        game.Run(1);
        // A second passes before the release, and the ball has not left its height of -3.
        Assert.Equal((-3, 0.4f), (ball.Node.Position.Y, ball.size));

        ball.OnRelease();
        game.Run(4);

        // Both red pieces of the popped holder count for the lock, 999 down to 997, and no move is
        // spent, as the player has not tapped.
        Assert.Equal((false, false, 997, 50), (ball.Exists(), holder.Exists(), game.Locks[0].amountLeft, game.Moves));
    }

    /// <summary>Sends a holder up into a bumper, and waits until it is thrown back.</summary>
    /// <summary>Taps a holder well away from the bumper, as the player's first tap on the board.</summary>
    private static void PlayTheBoard(TestGame game) => game.Pop("g", column: 2, row: 4);

    /// <summary>
    /// Speed 4 is above the 3 that already counts as a strike. The wait ends when the holder is
    /// moving down faster than 2, so a caller can check the effect of the hit at once. The holder's
    /// drag and state are left as the caller set them.
    /// </summary>
    private static void RunInto(TestGame game, BouncyObstacle bumper, PieceHolder holder)
    {
        holder.Node.Position = bumper.Node.Position - new Vector3(0, 1.5f, 0);
        holder.rig.Velocity = new Vector2(0, 4);
        game.RunUntil(() => holder.rig.Velocity.Y < -2, timeout: 1);
    }
}
