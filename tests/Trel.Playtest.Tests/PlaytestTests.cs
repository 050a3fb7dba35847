/*
 * Checks the tools that play the game without a person: attempts in worker processes, what a bot
 * sees of the board, and the trials that time bumpers and the filling of the board. Tests of the
 * view run a real Game and compare BoardView with the scene it was taken from. BumperWatch and
 * BoardFill are also fed by hand, so that the expected figures can be worked out. Views and
 * watches are snapshots in time, and the order of looks and runs between them matters.
 */
namespace Trel.Playtest.Tests;

using Trel.Engine;
using Trel.GameState;
using Trel.Orin;

public sealed class PlaytestTests
{
    [Fact]
    public void An_attempt_plays_the_same_here_and_in_a_worker_that_has_played_others()
    {
        var attempt = new Attempt(Level: 13, BotKind.Careful, Seed: 1);
        using var worker = new WorkerProcess<Attempt, Outcome>();

        // Another level, bot and seed go first, so that any state they leave in the worker would
        // show as a different outcome below.
        worker.Run(new Attempt(Level: 16, BotKind.Random, Seed: 2));

        Assert.Equal(attempt.Run(), worker.Run(attempt));
    }

    [Fact]
    public void A_game_that_cannot_be_played_is_a_fault_and_the_next_still_runs()
    {
        using var worker = new WorkerProcess<Attempt, Outcome>();

        // Both failures must come back as an outcome with a Fault, not as an exception here, and
        // the same worker must then still win a normal game.
        var missingLevel = worker.Run(new Attempt(Level: 999, BotKind.Careful, Seed: 1));
        var crash = worker.Run(new Attempt(Level: 1, BotKind.Careful, Seed: 1, Content: "no such folder"));
        var next = worker.Run(new Attempt(Level: 1, BotKind.Random, Seed: 1));

        Assert.All([missingLevel, crash], outcome => Assert.NotNull(outcome.Fault));
        Assert.True(next.Won);
    }

    [Fact]
    public void A_bot_sees_no_holder_under_a_window_and_foresees_what_its_tap_collects()
    {
        using var game = new Game(Apps.For(null), level: 16, seed: 1);
        game.RunToPlay();
        game.Run(1);
        // The tutorial window covers the board at this point, so the view must offer no holder to
        // tap.
        Assert.Empty(BoardView.Of(game).Holders);

        Assert.True(game.TryDismissTutorial());
        game.Run(2);
        var holders = StagesController.Instance.currentStage.GetAllPieceHoldersInside();
        // The five highest holders stand for those in sight; lower ones may be off the screen, and
        // the view leaves such holders out.
        var top = holders.OrderByDescending(holder => holder.Node.Position.Y).Take(5);

        var view = BoardView.Of(game);
        Assert.All(view.Holders, seen => Assert.True(Screen.Bounds.Contains(seen.Point)));
        // The game's own neighbour search gives the expected number of pieces. A holder is found
        // in the view by its exact screen point, which works because no time passes between the
        // view and this comparison; Single fails if none or two share the point.
        Assert.All(top, holder => Assert.Equal(
            holder.StartGettingNeighboursRecursive().matchingPieces.Count,
            view.Holders.Single(seen => seen.Point == game.ScreenPointOf(holder.Node)).Haul().Values.Sum()));
    }

    [Fact]
    public void A_player_waits_while_the_view_comes_down_and_taps_once_it_stands()
    {
        using var game = new Game(Apps.For(null), level: 19, seed: 1);
        // Stops at set-up, before play begins, while the view is still on its way down.
        game.RunToSetUp();
        game.Run(1);

        Assert.False(LookTwice(game).InvitesTapAfter(BoardView.Of(game)));
        game.RunUntil(static () => Game.State == GameState.Play);
        var standing = BoardView.Of(game);
        // A quarter of a second separates the two views, enough for a moving board to show a
        // difference; here it stands still.
        game.Run(0.25f);
        Assert.True(BoardView.Of(game).InvitesTapAfter(standing));

        static BoardView LookTwice(Game game)
        {
            var first = BoardView.Of(game);
            game.Run(0.25f);
            return first;
        }
    }

    [Fact]
    public void The_careful_bot_times_a_switching_lock_by_watching_its_dial()
    {
        using var game = new Game(Apps.For(null), level: 19, seed: 1);
        game.RunToPlay();
        var padlock = Scenes.FindFirst<ChangingTargetLock>()!;
        var dials = new DialWatch();

        // One look shows where the dial is but not how fast it turns, so no switch can be foretold
        // until a second look. The same DialWatch must take both.
        Assert.Null(dials.Watch(BoardView.Of(game).Locks.Single(), Clock.Time).Switch);
        game.Run(1.5f);
        var seen = dials.Watch(BoardView.Of(game).Locks.Single(), Clock.Time);

        Assert.Equal(padlock.NextTargetData, seen.Switch?.To);
        // The lock switches every 10 seconds, so 10 - timePassed is what remains, and the bot's
        // estimate may be off by 0.1 seconds.
        Assert.InRange(seen.Switch!.Value.In, 10 - padlock.timePassed - 0.1f, 10 - padlock.timePassed + 0.1f);
    }

    [Fact]
    public void The_bumper_player_restarts_once_plays_to_the_end_and_times_the_fill()
    {
        var report = new BumperTrial(Level: 11, Seed: 3, Idle: 5).Run();

        Assert.Null(report.Fault);
        // A missing fill time becomes 0 and falls below the lower bound, so null fails too.
        Assert.InRange(report.FillSeconds ?? 0, 1, BumperTrial.FillWindow);

        // The bumper of the game given up at the restart says nothing of when it breaks; the one played to the end does.
        Assert.Collection(report.Lives, abandoned => Assert.Null(abandoned.BreakTap), played => Assert.NotNull(played.BreakTap));
    }

    [Fact]
    public void A_bumper_that_stands_through_every_tap_breaks_no_sooner_than_the_next()
    {
        using var game = new Game(Apps.For(null), level: 11, seed: 1);
        game.RunToPlay();
        var watch = new BumperWatch();

        // The bumper is seen standing at the start and again after 3 taps, so the earliest tap
        // that can break it is the fourth. If the game was abandoned, not even that is known, and
        // the break tap is null.
        watch.Look(taps: 0);
        watch.Look(taps: 3);

        Assert.Equal([new BumperLife(0, 0, 4)], watch.Lives(abandoned: false));
        Assert.Equal([new BumperLife(0, 0, null)], watch.Lives(abandoned: true));
    }

    [Fact]
    public void A_board_that_stays_jammed_never_filled_however_soon_its_last_holder_came()
    {
        // The shipped content, with the first level's board shut across the middle: the holders fill its lower half only.
        var content = Directory.CreateTempSubdirectory();
        try
        {
            foreach (var folder in (string[])["levels", "stages", "tuning"])
            {
                Directory.CreateDirectory(Path.Combine(content.FullName, folder));
                foreach (var file in Directory.GetFiles(Trel.Orin.Content.Baked.PathOf(folder)))
                    File.Copy(file, Path.Combine(content.FullName, folder, Path.GetFileName(file)));
            }

            // Has to follow the copying, because it overwrites the copied stage file of the same
            // name.
            File.WriteAllText(
                Path.Combine(content.FullName, "stages/first-hearts.json"),
                """
                { "type": "Static", "difficulty": "Easy", "obstacles": [
                    { "kind": "wall", "at": [-1.45, -1], "size": [3, 0.3] }, { "kind": "wall", "at": [1.45, -1], "size": [3, 0.3] }] }
                """);

            var report = new BumperTrial(Level: 1, Seed: 1, content.FullName, Plays: false).Run();

            // A fill time equal to the whole window is how the trial reports a board that never
            // filled.
            Assert.Equal((null, BumperTrial.FillWindow), (report.Fault, report.FillSeconds));
        }
        finally
        {
            // Runs even when an assertion throws, so no copy of the content is left in the
            // temporary folder.
            content.Delete(recursive: true);
        }
    }

    [Theory]
    [InlineData(1.3, 30, 25, 0, 1.3)] // rests at the foot of the pile, which settles it into view much later
    [InlineData(1.3, 30, 25, 6, 6)] // the same, while the view still has room
    [InlineData(99, 0, 5, 0, 5)] // rises the whole way, slowly
    [InlineData(1, 0.3, 4, 0, 4)] // checks for a moment against another on the way up
    public void A_holder_joins_the_board_once_it_is_in_view_or_at_rest_under_it(
        double stopsAt, double stopsFor, double entersAt, double roomUntil, double filled)
    {
        // The holder "first" is in view from 0.5 seconds and never decides the result; the rows
        // vary "last". It joins at the earlier of coming into view and coming to a lasting rest,
        // and the board is full no sooner than the last sight of room. So 1.3 with room until 6
        // gives 6, while a stop of 0.3 seconds at 1 is too short and the entry at 4 counts.
        var fill = new BoardFill<string>();
        for (var time = 0.0; time < BumperTrial.FillWindow; time += 1.0 / 60)
        {
            var stopped = time >= stopsAt && time < stopsAt + stopsFor;
            // A speed of 0.05 stands for a holder at rest and 3 for one on the move.
            fill.Look(time, "last", inView: time >= entersAt, speed: stopped ? 0.05f : 3);
            fill.Look(time, "first", inView: time >= 0.5, speed: 3);
        }

        fill.SawRoom(roomUntil);

        // The tolerance of 0.02 is a little more than one look, 1/60 or about 0.017 seconds.
        Assert.Equal(filled, fill.Seconds(["first", "last"], BumperTrial.FillWindow), 0.02);
    }

    /// <summary>
    /// Four lines name the option but give it a range from 0, a reversed range, a number above the
    /// maximum of 100, or nothing. The last misspells the name, so it is left over for
    /// RefuseTheRest.
    /// </summary>
    [Theory]
    [InlineData("--only 0-3")]
    [InlineData("--only 5-2")]
    [InlineData("--only 101")]
    [InlineData("--only")]
    [InlineData("--olny 3")]
    public void A_mistaken_option_is_refused(string line) => Assert.Throws<UsageException>(() =>
    {
        var options = new Options(line.Split(' '));
        options.Numbers("--only", max: 100);
        options.RefuseTheRest();
    });
}
