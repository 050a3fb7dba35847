/*
 * Plays the tween samples in a headless game and judges them by the log, the clock and where the
 * node ends up. xUnit makes a new instance for each test case, so each has its own host, which
 * Dispose ends.
 */
namespace Trel.DevTools.Tests;

using Trel.Engine;

public sealed class TweenSampleTests : IDisposable
{
    private readonly HeadlessHost game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_held_task_logs_after_three_seconds_until_it_is_swapped_and_its_successor_stops_where_it_is()
    {
        var node = new Node("Sample").Add<TaskTest>().Node;
        // Nothing is held yet, so this first stop must do no harm.
        game.Press(Key.U);
        game.Press(Key.T);
        game.Run(2.9f);
        Assert.Empty(game.Lines);
        game.Run(0.3f);
        Assert.Contains(game.Lines, line => line.Text == "3 SECOND HAS PASSED");

        game.Press(Key.Y);
        // The log stays empty for the 5 seconds that follow, longer than the 3 after which the
        // first task logged, so the swap has ended that task.
        game.ClearLog();
        game.Run(2);
        game.Press(Key.U);
        game.Run(3);

        Assert.Empty(game.Lines);
        Assert.Equal(1.6f, node.Position.Y, 0.03f);
        Assert.Equal(1.5f, node.LocalScale.X, 0.03f);
    }

    [Theory]
    [InlineData(false, 4)]
    [InlineData(true, 0.5)]
    public void A_basic_tween_goes_by_time_or_by_speed_and_logs_its_end_in_order(bool current, double seconds)
    {
        var node = new Node("Sample");
        var sample = node.Add(new TweenBasic { objectToAnimate = node, keyCode = Key.B, to = new(2, 0, 0), duration = 4 });
        sample.fromCurrentTransform = current;
        game.Press(Key.B);
        game.RunUntil(() => game.Lines.Count > 0);

        // From the current position the duration of 4 is taken as a speed: 2 units at 4 a second
        // last 0.5 seconds. Otherwise it is 4 seconds.
        Assert.Equal(seconds, Clock.Time, 0.08);
        Assert.Equal(["End Callback", "Completed Animation Event"], game.Lines.Select(line => line.Text));
    }

    [Fact]
    public void An_animator_plays_only_the_lists_that_are_on_and_an_entry_can_be_stopped_only_during_its_delay()
    {
        var sprite = new Node("Sample").Add<SpriteRenderer>();
        var move = new TransformAnimation { element = sprite.Node, to = Vector3.One, duration = 1, delay = 0.5f };
        var tint = new SpriteAnimation { element = sprite, to = Color.Red, delay = 0.5f };
        sprite.Node.Add(new TweenAnimator { transformAnims = [move], spriteAnims = [tint], hasSpriteAnimations = true }).Play();
        // The animator has its transform list switched off, so this call alone starts the move.
        // Stopping it at 0.4 seconds, within the delay of 0.5, leaves the node at zero.
        var calledOff = move.Play();
        game.Run(0.4f);
        Assert.Equal(Color.White, sprite.Color);

        calledOff.Stop();
        game.Run(2);
        Assert.Equal((Color.Red, Vector3.Zero), (sprite.Color, sprite.Node.Position));

        var tooLate = move.Play();
        // At 0.8 seconds the delay is over and the move is 0.3 seconds under way, so Stop no
        // longer holds it back.
        game.Run(0.8f);
        tooLate.Stop();
        game.Run(2);
        Assert.Equal(Vector3.One, sprite.Node.Position);
    }
}
