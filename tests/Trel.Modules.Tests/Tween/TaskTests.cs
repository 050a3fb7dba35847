/*
 * Follows tasks and the tweens built on them from the call to their end in a headless game. Most
 * tests get a task from Move or pass one to Listen, which logs its end events to a shared list,
 * then advance time and compare that log with the node's position. A started tween does nothing
 * until the next step, and several tests depend on that gap.
 */
namespace Trel.Modules.Tests;

using Trel.Engine;
using Trel.Tween;

public sealed class TaskTests : IDisposable
{
    private readonly HeadlessHost game = new();
    private readonly List<string> heard = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_tween_writes_after_the_call_then_once_a_physics_step_and_reports_its_end_in_order()
    {
        var node = new Node("Mover") { LocalPosition = new Vector3(7, 0, 0) };
        var task = Listen(
            Animate.Move(node, Vector3.Zero, Vector3.UnitX, 0.1f, Easing.Type.QuadraticIn, () => heard.Add("callback")));
        List<float> ticks = [];
        task.OnTick += ticks.Add;
        // The call has written nothing yet: the node is still at 7 and not at the tween's start of
        // 0.
        Assert.Equal((7, false), (node.Position.X, task.Running));

        List<float> written = [];
        for (var step = 0; step < 7; step++)
        {
            // Checked before each of the seven steps, so the end can be reported in the last one
            // at the earliest.
            Assert.Empty(heard);
            game.Runtime.Step(Clock.FixedStep);
            written.Add(node.Position.X);
        }

        // The first step writes time zero. After that, progress grows by 0.02 / 0.1 = 0.2 a step
        // and is squared, so the second writes 0.04. The goal is reached in the sixth step, and
        // the seventh reports the end.
        Assert.Equal([0, 0.04f, 0.16f, 0.36f, 0.64f, 1, 1], written, Near);
        Assert.Equal([0.02f, 0.04f, 0.06f, 0.08f, 0.1f, 0.12f], ticks, Near);
        Assert.Equal(["callback", "complete", "finished False"], heard);
        Assert.Equal((1, false), (node.Position.X, task.Running));

        static bool Near(float a, float b) => MathF.Abs(a - b) < 1e-5f;
    }

    [Theory]
    [InlineData(false, true, "complete, finished True")]
    [InlineData(true, true, "")]
    [InlineData(false, false, "callback, complete, finished True")]
    [InlineData(true, false, "callback")]
    public void A_stop_or_an_abort_ends_a_run_but_does_not_call_off_a_start(bool abort, bool started, string expected)
    {
        var (node, task) = Move();
        game.Run(started ? 0.5f : 0);
        var reached = node.Position.X;

        (abort ? task.Abort : (Action)task.Stop)();
        // Even a stop reports nothing inside the call; its events come with a later step.
        Assert.Empty(heard);
        game.Run(2);

        Assert.Equal(expected, string.Join(", ", heard));
        // Stopped or aborted before its first step, the tween still runs to 1. Later on, it stays
        // where it was.
        Assert.Equal(started ? reached : 1, node.Position.X);
    }

    [Fact]
    public void A_paused_task_takes_no_step_and_can_be_resumed_or_stopped()
    {
        var (node, task) = Move();
        task.Pause();
        game.Run(2);
        Assert.Equal((0, true, true), (node.Position.X, task.Running, task.Paused));

        task.Unpause();
        game.Run(0.5f);
        task.Pause();
        game.Run(1);
        // Half a second of movement at one unit a second, less a step or so. The paused second
        // adds nothing.
        Assert.InRange(node.Position.X, 0.46f, 0.52f);

        task.Stop();
        game.Step();
        Assert.Equal(["complete", "finished True"], heard);
    }

    [Fact]
    public void A_task_waits_out_its_delay_and_one_with_no_steps_ends_as_it_starts_without_a_tick()
    {
        Listen(new Task(TimeManager.WaitRoutine(0), autoStart: true, delay: 0.5f)).OnTick += _ => heard.Add("tick");
        game.Run(0.45f);
        Assert.Empty(heard);

        game.Run(0.1f);
        Assert.Equal(["complete", "finished False"], heard);

        Listen(new Task()).Start();
        // Two more entries straight after Start, with no step between: an empty task reports its
        // end inside the call.
        Assert.Equal(4, heard.Count);
    }

    [Fact]
    public void A_task_that_is_given_another_routine_reports_the_end_of_both_runs()
    {
        var (_, task) = Move();
        game.Run(0.2f);

        task.Initialize(TimeManager.WaitRoutine(0.3f), stopPreviousTask: true, autoStart: true);
        // Already running again, although the end of the first run is logged too. The listeners
        // stay attached, so both runs reach the same log, but the replaced tween's callback is not
        // called.
        Assert.True(task.Running);
        game.Run(2);

        Assert.Equal(["complete", "finished True", "complete", "finished False"], heard);
    }

    [Fact]
    public void A_scene_load_cuts_tasks_off_silently_and_later_ones_find_a_new_host()
    {
        var (_, task) = Move();
        game.Run(0.2f);
        Scenes.Load(0);
        game.Run(2);
        // The load removes what was driving the task, not the task's own state, so Running stays
        // true and no end event comes. Code that waits for Finished would wait on after a load.
        Assert.True(task.Running);
        Assert.Empty(heard);

        Move();
        game.Run(2);
        Assert.Equal(3, heard.Count);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_tween_of_a_destroyed_target_fails_once_and_reports_no_end()
    {
        var sprite = new Node("Sprite").Add<SpriteRenderer>();
        Listen(Animate.Opacity(sprite, 0, 1, Easing.Type.Linear));
        game.Run(0.2f);
        sprite.Node.Destroy();
        game.Run(2);

        Assert.Contains("has been destroyed", Assert.Single(game.Errors));
        Assert.Empty(heard);
    }

    private (Node, Task) Move()
    {
        var node = new Node("Mover");
        return (node, Listen(Animate.MoveX(node, 1, 1, Easing.Type.Linear, () => heard.Add("callback"))));
    }

    private Task Listen(Task task)
    {
        // Subscribed before OnComplete yet logged after it, so the order in the log comes from the
        // task and not from here.
        task.Finished += manual => heard.Add($"finished {manual}");
        task.OnComplete += () => heard.Add("complete");
        return task;
    }
}
