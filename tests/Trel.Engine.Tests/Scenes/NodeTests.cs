/*
 * Checks the node tree: how poses follow a parent, when templates wake, how hooks are ordered
 * within a frame and when destruction takes effect. Probes write their hooks into the shared list
 * of calls. Adding one to an active node records its creation at once, so tests about later hooks
 * clear the list first. Time moves in frames through host.Step, or by a given number of seconds
 * through host.Runtime.Step.
 */
namespace Trel.Engine.Tests;

public sealed class NodeTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly List<string> calls = [];

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData("made under it")]
    [InlineData("moved under it, keeping its place")]
    [InlineData("moved under it, keeping its local pose")]
    [InlineData("read since")]
    public void A_child_follows_each_move_of_its_parent_however_it_came_there(string how)
    {
        var (parent, elsewhere) = (new Node("parent") { Position = new(1, 0, 0) }, new Node("elsewhere"));
        var child = new Node("child", how.StartsWith("moved", StringComparison.Ordinal) ? elsewhere : parent)
        {
            LocalPosition = new(0, 1, 0),
        };
        // Both positions are read so that they are fresh before the change of parent; a stale one
        // would be worked out anew in any case and prove nothing.
        _ = (parent.Position, child.Position);
        if (how.StartsWith("moved", StringComparison.Ordinal))
            child.SetParent(parent, keepWorld: how.EndsWith("place", StringComparison.Ordinal));
        // Read after the change of parent, as keeping the place rewrites it: the child at (0, 1)
        // under a parent at (1, 0) gets (-1, 1) and ends at (3, 1). With the local pose kept it
        // stays (0, 1) and ends at (4, 1).
        var local = child.LocalPosition;

        // Each move is told to the children only if one of them has been fresh since the last.
        List<Vector3> seen = [];
        for (var x = 2; x <= 4; x++)
        {
            parent.Position = new(x, 0, 0);
            _ = parent.Position;
            if (how == "read since" || x == 4)
                seen.Add(child.Position);
        }

        Assert.Equal(new Vector3(4, 0, 0) + local, seen[^1]);
        Assert.All(seen, place => Assert.Equal(1, place.Y));
    }

    [Fact]
    public void A_template_stays_inert_and_its_instance_wakes_whole_in_hierarchy_order()
    {
        var sawChildAt = Vector3.Zero;
        var template = Template.Of(() =>
        {
            var root = new Node("root");
            // Runs at each hook of the root, so the last value comes from its enabling, before the
            // child's own hooks. The child must already stand at its final place by then: (0, 5)
            // from the instance plus (1, 0).
            var probe = root.Add(new Probe(calls, (self, _) => sawChildAt = self.Node.Children[0].Position));
            new Node("child", root) { LocalPosition = Vector3.UnitX }.Add(new Probe(calls));
            new Node("hidden", root) { Active = false }.Add(new Probe(calls));
            return probe;
        });
        host.Step(2);
        Assert.Empty(calls);

        var instance = template.Instantiate(new Vector3(0, 5, 0));

        Assert.NotSame(template, instance);
        Assert.Equal(["root.create", "root.enable", "child.create", "child.enable"], calls);
        Assert.Equal(new Vector3(1, 5, 0), sawChildAt);
        Assert.Throws<InvalidOperationException>(() => template.Node.SetParent(instance.Node));
    }

    [Fact]
    public void A_frame_runs_its_callbacks_in_order_and_a_failing_one_stops_no_other()
    {
        // The assertion throws inside the frame hook of the first node. That must cost one logged
        // error, while the second node's frame and the first node's own late hook still come.
        new Node("a").Add(new Probe(calls, (_, hook) => Assert.NotEqual("frame", hook)));
        new Node("b").Add(new Probe(calls));
        calls.Clear();

        host.Runtime.Step(0.03f);

        Assert.Equal(["a.first", "b.first", "a.step", "b.step", "a.frame", "b.frame", "a.late", "b.late"], calls);
        Assert.Single(host.Errors);
    }

    [Fact]
    public void Switching_a_node_off_and_on_within_a_frame_does_not_double_its_callbacks()
    {
        var node = new Node("a");
        node.Add(new Probe(calls));
        host.Step();
        node.Active = false;
        node.Active = true;
        calls.Clear();

        // No time passes, so no physics step is due. The first-frame hook is missing too, since it
        // ran in the step before the switch.
        host.Runtime.Step(0);

        Assert.Equal(["a.frame", "a.late"], calls);
    }

    [Fact]
    public void Destruction_comes_when_asked_and_a_destroyed_node_has_no_place()
    {
        var (now, soon, later) = (new Node("now"), new Node("soon"), new Node("later"));
        // The position is read within each hook, the last ones included. Were the place gone too
        // early, the failure would be logged and the check for errors at the end would find it.
        var probe = new Node("child", soon).Add(new Probe(calls, (self, _) => Assert.Equal(Vector3.Zero, self.Node.Position)));

        now.DestroyNow();
        soon.Destroy();
        later.DestroyAfter(1);
        // Only DestroyNow acts before the next frame. A node that was asked to go with Destroy is
        // still there, and its children with it.
        Assert.Equal((false, true), (now.Exists(), probe.Exists()));
        host.Step();
        Assert.Equal((false, true), (probe.Exists(), later.Exists()));
        host.Run(1);

        Assert.False(later.Exists());
        Assert.Equal(["child.disable", "child.destroy"], calls[^2..]);
        Assert.Throws<DestroyedException>(() => probe.Node.Position);
        Assert.Empty(Scenes.Active.Roots);
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void A_new_parent_keeps_the_world_pose_even_when_it_is_scaled_to_nothing()
    {
        var parent = new Node("parent") { LocalPosition = new(3, 1, 0), LocalAngle = 90, LocalScale = new(2) };
        var child = new Node("child") { LocalPosition = new(3, 5, 0) };

        child.SetParent(parent);
        // The child is 4 above the parent. Taking back the turn of 90 degrees makes that (4, 0),
        // and halving it for the scale of 2 gives (2, 0).
        Assert.True(Vector3.Distance(new(2, 0, 0), child.LocalPosition) < 1e-5f);
        Assert.Equal((0f, Vector3.One), (MathF.Round(child.Angle), child.Scale));

        // No local pose can undo a scale of zero, and dividing by it would give infinities or NaN.
        // The numbers only have to stay finite.
        child.SetParent(new Node("flat") { LocalScale = Vector3.Zero });
        Assert.True(float.IsFinite(child.LocalPosition.Length() + child.LocalScale.Length()));
    }

    [Fact]
    public void Focus_is_announced_on_change_and_quit_once()
    {
        new Node("a").Add(new Probe(calls));
        calls.Clear();

        // The host starts with focus, so the first value changes nothing, and neither does the
        // repeated false. Two changes are left: one pause and one resume.
        foreach (var focus in new[] { true, false, false, true })
            host.Runtime.HasFocus = focus;
        host.Runtime.Quit();
        host.Runtime.Quit();

        Assert.Equal(["a.pause", "a.resume", "a.quit"], calls);
    }
}
