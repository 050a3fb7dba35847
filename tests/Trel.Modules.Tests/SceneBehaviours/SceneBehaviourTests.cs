/*
 * Tests four independent scene components in a headless game: a camera follower, a tilt driven by
 * movement, a delayed group switch and a navigation agent with callbacks. Each test builds its
 * nodes by hand, advances the clock with Run, Step or RunUntil, and checks positions, rotations or
 * the order and time of callbacks. No scene is shared between them.
 */
namespace Trel.Modules.Tests;

using Trel.Engine;
using Trel.NavMesh;

public sealed class SceneBehaviourTests : IDisposable
{
    private readonly HeadlessHost game = new(platform: new Platform { IsDevelopmentBuild = true });

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_follower_keeps_its_offset_at_each_axis_own_pace_and_idles_without_a_target()
    {
        var (target, camera) = (new Node("Target"), new Node("Camera") { LocalPosition = new Vector3(1, 2, -10) });
        camera.Add(new CameraFollow { target = target, smoothTime = new Vector3(0.05f, 0.05f, 1), freezeY = true });
        // The offset is (1, 2, -10), so the goal becomes X 5 and Z -6, while frozen Y stays at 2
        // instead of rising to 6.
        target.Position = new Vector3(4);
        game.Run(1);
        target.DestroyNow();
        game.Run(1);

        Assert.Equal((5, 2), (MathF.Round(camera.Position.X, 3), camera.Position.Y));
        // With a smooth time of 1, Z is still 1.5 to 1.8 short of -6 after one second. Had the
        // follower kept moving after the target was destroyed, it would have left this range.
        Assert.InRange(camera.Position.Z, -7.8f, -7.5f);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_reactor_tilts_within_its_limits_without_garbage_holds_through_a_pause_and_rights_itself()
    {
        var node = new Node("Mover");
        var reactor = node.Add(new MovementReactor
        {
            zRotationSpeedMultiplier = 10,
            xRotationSpeedMultiplier = 10,
            zMaxRotation = 20,
            xMaxRotation = 20,
            rotationDuration = 0.1f,
        });
        Fly();
        // The first flight lets one-time allocations happen, so the second measures only the
        // steady cost per frame on this thread.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Fly();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        Clock.TimeScale = 0;
        game.Run(1);
        Clock.TimeScale = 1;
        // Speed times multiplier gives 5 × 10 = 50 about Z, cut to the limit of 20, and -1 × 10 =
        // -10 about X, which is within it.
        Assert.Equal(new Vector3(-10, 0, 20), Vector3.Round(node.LocalRotation.Euler()));

        reactor.IsEnabled = false;
        Fly();
        Assert.Equal(Vector3.Zero, Vector3.Round(node.LocalRotation.Euler()));

        void Fly()
        {
            for (var i = 0; i < 60; i++)
            {
                node.Position += new Vector3(5, -1, 0) * HeadlessHost.FrameLength;
                game.Step();
            }
        }
    }

    [Fact]
    public void A_group_switches_one_by_one_after_its_delay_and_passes_over_a_gap_with_a_warning()
    {
        Node[] lamps = [new("A"), new("B"), new("C")];
        List<double> times = [];
        var group = new Node("Group").Add(new ObjectsGroupState
        {
            targetObjects = [lamps[0], null, lamps[1], lamps[2]],
            hasDelayEnable = true,
            delayEnable = 1,
            hasDelayBetweenObjects = true,
            delayBetweenObjects = 0.5f,
            OnStateChangeStarted = () => times.Add(Math.Round(Clock.Time, 1)),
            OnStateChangeFinished = _ => times.Add(Math.Round(Clock.Time, 1)),
        });

        group.ChangeObjectsState(true);
        game.Run(1.75f);
        // A switches at 1 s and B at 1.5 s, so the null entry uses up no delay; C is still off at
        // 1.75 s.
        Assert.Equal([true, true, false], lamps.Select(lamp => lamp.Active));
        game.Run(1);
        Assert.Equal([1, 2.5], times);
        Assert.Single(game.Lines, line => line.Level == LogLevel.Warning);

        group.ChangeObjectsState(false);
        // No frame has run since the call, so switching off takes effect at once; the configured
        // start delay applies to enabling.
        Assert.False(lamps[0].Active);
    }

    [Fact]
    public void A_tracked_agent_raises_each_callback_once_and_none_for_an_arrival_that_was_dropped()
    {
        var node = new Node("Walker");
        node.Add(new NavigationAgent { Area = new Node("Floor").Add(new WalkableArea { Size = new Vector2(10) }) });
        List<string> heard = [];
        var walker = node.Add<TrackableNavMeshAgent>()
            .OnPathStart(() => heard.Add("start")).OnPathChanged(() => heard.Add("changed"))
            .OnPathComplete(() => heard.Add("arrived"));

        // The floor is 10 wide and reaches 5 from its centre, so 9 lies outside and the request is
        // refused without a callback.
        Assert.False(walker.SetDestination(new Vector3(9, 0, 0)));
        Assert.Equal(NavMeshAgentStatus.PATH_FINISHED, walker.status);
        foreach (var x in new[] { 4, -4, 3 })
        {
            Assert.True(walker.SetDestination(new Vector3(x, 0, 0)));
            game.Run(0.2f);
        }

        // Three destinations give one start and one change: the second redirect finds the change
        // callback already used.
        Assert.Equal(["start", "changed"], heard);
        game.Run(2);
        Assert.Equal(3, node.Position.X);

        // removeEvents also discards the callback registered just before in the same chain, so the
        // agent arrives silently.
        walker.OnPathComplete(() => heard.Add("dropped")).SetDestination(Vector3.Zero, removeEvents: true);
        game.RunUntil(() => walker.status == NavMeshAgentStatus.PATH_FINISHED);
        Assert.Equal(["start", "changed", "arrived"], heard);
    }

    [Fact]
    public void A_tracked_agent_can_be_sent_on_from_its_arrival_callback()
    {
        var node = new Node("Walker");
        node.Add(new NavigationAgent { Area = new Node("Floor").Add(new WalkableArea { Size = new Vector2(10) }) });
        var walker = node.Add<TrackableNavMeshAgent>();
        List<float> stops = [];

        Patrol(2);
        game.RunUntil(() => stops.Count == 3, timeout: 5);

        Assert.Equal([2, -2, 2], stops);

        // A callback fires once, so each arrival registers the next one from inside itself. This
        // fails if the agent clears its callbacks after invoking them.
        void Patrol(float x) => walker.OnPathComplete(() =>
        {
            stops.Add(node.Position.X);
            Patrol(-x);
        }).SetDestination(new Vector3(x, 0, 0));
    }
}
