/*
 * Drives everything that runs over time, namely flows, routines, motions, physics steps and queued
 * input, through one headless host per test. Nothing moves on by itself: a test starts something,
 * advances the host by seconds with Run or by frames with Step, then looks at what has happened.
 * Dispose closes the host after each test, since Clock, Keyboard and Pointer are reached
 * statically.
 */
namespace Trel.Engine.Tests;

public sealed class TimeTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_delay_counts_scaled_time_and_never_ends_in_the_frame_it_began()
    {
        // Even a delay of zero is still pending when it is returned; it ends in a later frame,
        // also while the time scale is 0.
        var (half, none) = (Flow.Delay(0.5f), Flow.Delay(0));
        Assert.False(none.IsCompleted);

        Clock.TimeScale = 0;
        host.Run(3);
        Assert.Equal((false, true), (half.IsCompleted, none.IsCompleted));

        Clock.TimeScale = 2;
        // With frames of 1/60 second at double speed, 14 frames make 0.467 seconds, just short of
        // 0.5, and two more make 0.533.
        host.Step(14);
        Assert.False(half.IsCompleted);
        host.Step(2);
        Assert.True(half.IsCompleted);
    }

    [Fact]
    public void A_failure_reaches_whoever_awaits_it_and_otherwise_the_log_once()
    {
        static async Flow Fail(string why)
        {
            await Flow.NextFrame();
            throw new InvalidOperationException(why);
        }

        static async Flow Relay() => await Fail("relayed");
        static async Flow AwaitTask() => await Task.Delay(1000);
        async Flow Catch()
        {
            try
            {
                await Fail("caught");
            }
            catch (InvalidOperationException exception)
            {
                Log.Info(exception.Message);
            }
        }

        // Relay has no awaiter, so its failure ends in the log, once, although it passed through
        // two flows. Catch handles its own and logs only the message. Awaiting a Task inside a
        // flow is itself an error, and it is logged first because Fail throws only after a frame
        // has gone by.
        _ = (Relay(), Catch(), AwaitTask());
        host.Step(3);

        Assert.Collection(host.Errors, error => Assert.Contains("frame loop", error), error => Assert.Contains("relayed", error));
        Assert.Contains(new LogLine(LogLevel.Info, "caught"), host.Lines);
    }

    [Fact]
    public void Flows_of_one_method_resume_each_with_its_own_state_and_keep_nothing_once_ended()
    {
        List<string> log = [];
        async Flow Count(string name, int frames, object held)
        {
            for (var frame = 1; frame <= frames; frame++)
            {
                await Flow.NextFrame();
                log.Add($"{name}{frame}");
            }

            // Using held after the last await forces the flow to store it across each wait, so a
            // flow that kept its state after ending would keep this object alive.
            GC.KeepAlive(held);
        }

        // Each wave's flows wait in the boxes that the wave before has given back.
        var waves = new[] { ("a", 2, "b", 1), ("c", 1, "d", 3) }.Select(wave =>
        {
            var (first, firstFrames, second, secondFrames) = wave;
            var held = new object();
            _ = Count(first, firstFrames, held);
            _ = Count(second, secondFrames, new object());
            host.Step(4);
            // Only a weak reference leaves the lambda, so after the collection the object can be
            // alive only if an ended flow still holds it. Four steps are enough for the longest
            // count, which is three frames.
            return new WeakReference(held);
        }).ToList();

        Assert.Equal(["a1", "b1", "a2", "c1", "d1", "d2", "d3"], log);
        GC.Collect();
        Assert.DoesNotContain(waves, held => held.IsAlive);
    }

    [Fact]
    public void A_routine_starts_at_once_waits_for_what_it_yields_and_stops_with_its_node()
    {
        var owner = new Node("owner").Add(new Probe([]));
        List<long> frames = [];
        static IEnumerator<Until> Wait(float seconds)
        {
            yield return Until.Elapsed(seconds);
        }

        IEnumerator<Until> Steps()
        {
            frames.Add(Clock.Frame);
            yield return Until.PhysicsStep;
            frames.Add(Clock.Frame);
            yield return Until.EndOfFrame;
            frames.Add(Clock.Frame);
            // The outer routine waits here until the inner one, started on the same owner, has run
            // its 0.09 seconds.
            yield return Until.Ended(owner.StartRoutine(Wait(0.09f)));
            while (true)
            {
                frames.Add(Clock.Frame);
                yield return Until.NextFrame;
            }
        }

        var routine = owner.StartRoutine(Steps());
        host.Step(10);
        // Switching the node off ends the routine for good. Switching it on again must not revive
        // it, or the endless loop would add more frames during the five steps that follow.
        owner.Node.Active = false;
        owner.Node.Active = true;
        host.Step(5);

        // The first part runs inside StartRoutine, in frame 0. The physics step and the end of
        // frame both fall in frame 2, the inner wait lasts until frame 9, and NextFrame gives 10.
        Assert.Equal([0, 2, 2, 9, 10], frames);
        Assert.False(routine.IsRunning);
    }

    [Theory]
    [InlineData("run", 10, true)]
    [InlineData("kill", 5, false)]
    [InlineData("complete", 10, true)]
    [InlineData("destroy", 5, false)]
    public void Awaiting_a_motion_returns_however_it_ends(string how, float expected, bool completes)
    {
        var (owner, value, completed, returned) = (new Node("owner"), 0f, false, false);
        // BySpeed makes the 20 a speed rather than a duration, so going from 0 to 10 takes 0.5
        // seconds and the value stands at 5 after 0.25. A plain kill or a destroyed owner leaves
        // it there; a completing kill moves it to 10 and calls OnComplete.
        var motion =
            Motions.Value(owner, 0, 10, 20, v => value = v).BySpeed().WithEase(Ease.Linear).OnComplete(() => completed = true);
        async Flow Await()
        {
            await motion;
            returned = true;
        }

        _ = Await();
        host.Run(0.25f);
        if (how == "destroy")
            owner.DestroyNow();
        else if (how != "run")
            motion.Kill(complete: how == "complete");
        // Killing the motion does not run the awaiting flow on the spot; it resumes only once the
        // host advances again.
        Assert.False(returned);
        host.Run(0.5f);

        Assert.Equal(expected, value, 0.001f);
        Assert.Equal((completes, true), (completed, returned));
    }

    [Fact]
    public void A_flow_ended_from_outside_while_it_waits_never_resumes_and_wakes_no_other_flow_of_its_method()
    {
        List<string> resumed = [];
        async Flow Wait(string name, float seconds)
        {
            await Flow.Delay(seconds);
            resumed.Add(name);
        }

        // As a cancellation would end it: its delay is still to come.
        var cancelled = Wait("cancelled", 1);
        cancelled.Complete();
        _ = Wait("later", 3);

        // The cancelled flow's one-second delay runs out within these two seconds and must wake
        // nobody, neither that flow nor the one still waiting for its third second.
        host.Run(2);
        Assert.Empty(resumed);
        host.Run(2);
        Assert.Equal(["later"], resumed);
    }

    [Fact]
    public void A_mover_sets_its_one_motion_going_again_as_a_new_one_would_and_each_move_ends_on_its_own()
    {
        var (node, twin, mover, endings) = (new Node("node"), new Node("twin"), new Mover(), 0);
        // This first move gives the mover a motion to reuse, so the move measured below can start
        // without allocating. Its callback must not carry over to later moves, which is why
        // endings is still 1 after the second.
        mover.MoveTo(node, Vector3.One, 0.1f, Ease.Linear, () => endings++);
        // The handle of the first move is kept to show that it stays completed while the same
        // motion runs again for the second.
        var lastEnded = mover.Ended;
        host.Run(0.5f);
        // The twin starts from the same place, so its newly made motion can be compared with the
        // reused one frame by frame.
        twin.Position = node.Position;

        var target = new Vector3(3, 0, 0);
        var before = GC.GetAllocatedBytesForCurrentThread();
        mover.MoveTo(node, target, 1, Ease.Unset);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        var fresh = twin.MoveTo(target, 1);
        List<(float, float)> paths = [];
        // Thirty frames cover about half of the one-second move, so the second move's Ended must
        // still be open when it is checked.
        for (var frame = 0; frame < 30; frame++)
        {
            host.Step();
            paths.Add((node.Position.X, twin.Position.X));
        }

        Assert.Equal(0, allocated);
        Assert.All(paths, path => Assert.Equal(path.Item2, path.Item1));
        Assert.Equal((true, false), (lastEnded.IsCompleted, mover.Ended.IsCompleted));
        host.Run(1);
        Assert.Equal((target, 1, false, false), (node.Position, endings, mover.IsPlaying, fresh.IsPlaying));

        // One that ended only this frame is still the frame loop's: a new one takes its place.
        mover.MoveTo(node, Vector3.Zero, 1, Ease.Linear);
        // The handle is taken before the next MoveTo replaces this move in the same frame. The
        // replaced move must count as ended while the mover goes on playing.
        var killed = mover.Ended;
        mover.MoveTo(node, Vector3.Zero, 1, Ease.Linear);
        Assert.Equal((true, true), (killed.IsCompleted, mover.IsPlaying));
        host.Run(1.1f);
        Assert.Equal(Vector3.Zero, node.Position);
    }

    [Fact]
    public void A_long_frame_does_not_make_the_game_leap()
    {
        List<string> calls = [];
        new Node("a").Add(new Probe(calls));

        // A single frame of 60 seconds is cut down to five physics steps.
        host.Runtime.Step(60);

        Assert.Equal(5, calls.Count(call => call == "a.step"));
    }

    [Fact]
    public void Clicks_and_keys_shorter_than_a_frame_all_arrive_where_they_happened()
    {
        // Two clicks and two key presses are queued before any frame runs, so each press is
        // already released when the first frame looks.
        foreach (var x in new[] { 10, 20 })
        {
            host.Runtime.Input.MovePointer(new Vector2(x, 0));
            host.Runtime.Input.SetButton(PointerButton.Primary, down: true);
            host.Runtime.Input.SetButton(PointerButton.Primary, down: false);
            host.Runtime.Input.SetKey(Key.F, down: true);
            host.Runtime.Input.SetKey(Key.F, down: false);
        }

        List<string> seen = [];
        for (var i = 0; i < 10; i++)
        {
            host.Step();
            if (Keyboard.WentDown(Key.F))
                seen.Add("F");
            if (Pointer.WentDown())
                seen.Add($"{Pointer.Position.X}");
        }

        // The loop notes F before the pointer within a frame, so "10" ahead of "F" shows that they
        // arrived in separate frames. The first click still reports 10, although the pointer had
        // moved on to 20 before the frame began.
        Assert.Equal(["10", "F", "20", "F"], seen);
    }
}
