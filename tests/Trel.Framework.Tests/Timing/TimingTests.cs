/*
 * Checks delays, routines and tracked tasks against a clock that moves only as the test runs the
 * host. xUnit makes a new instance for each test, so each has its own host, which Dispose ends.
 */
namespace Trel.Framework.Tests;

using Trel.Engine;

public sealed class TimingTests : IDisposable
{
    private readonly HeadlessHost game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Delays_stand_still_during_a_pause()
    {
        var (delay, frames, steps) = (0.5f.Seconds(), TimeManager.Wait(0.5f), TimeManager.WaitFixed(0.5f));
        Clock.TimeScale = 0;
        game.Run(3);
        Clock.TimeScale = 1;

        // The three seconds at time scale 0 must not count: 0.45 leaves all three waits open, and
        // 0.1 more makes 0.55, past their half second.
        game.Run(0.45f);
        Assert.Equal((false, true, true), (delay.IsCompleted, frames.IsRunning, steps.IsRunning));
        game.Run(0.1f);
        Assert.Equal((true, false, false), (delay.IsCompleted, frames.IsRunning, steps.IsRunning));
    }

    [Fact]
    public void The_routine_host_ends_with_its_scene_and_is_built_again()
    {
        List<string> calls = [];
        StaticCoroutine.Delay(1, () => calls.Add("old"));
        Scenes.Load(0);
        game.Step();

        StaticCoroutine.Delay(1, () => calls.Add("new"));
        // Two seconds outlast both delays, so "old" would be heard if its routine had survived the
        // load.
        game.Run(2);

        Assert.Equal(["new"], calls);
    }

    [Fact]
    public void A_sequence_makes_each_call_after_its_own_delay()
    {
        List<double> times = [];
        void Note() => times.Add(Math.Round(Clock.Time));

        new MethodSequence().AddMethodAndDelay(1, Note).AddMethodAndDelay(0, Note).AddMethodAndDelay(2, Note).DelayedLoop();
        game.Run(5);

        // The delays add up: 1, then 1 + 0 = 1, then 1 + 2 = 3.
        Assert.Equal([1, 1, 3], times);
    }

    [Fact]
    public void A_tracked_flow_is_listed_until_it_succeeds()
    {
        var handler = AsyncEventsHandlerInstatiator.CreateEventsHandler();
        // A negative delay gives a task that fails, which stays listed and logs one error.
        var failing = (-1).Seconds();
        handler.AddNewEvent(100.Milliseconds());
        handler.AddNewEvent(failing);

        game.Run(1);

        Assert.Same(failing, Assert.Single(handler.CurrentEvents));
        Assert.Single(game.Errors);
    }
}
