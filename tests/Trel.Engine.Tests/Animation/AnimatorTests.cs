/*
 * Checks how an Animator runs its layers of states over a small tree: a root that holds the
 * animator, and the children Look and Lamp that the tracks address by name. A test builds a graph
 * through Animate, sets triggers or booleans, runs the host and compares the nodes with their rest
 * pose. The layers in static fields are shared between tests, while the nodes and the host are
 * made anew for each case.
 */
namespace Trel.Engine.Tests;

public sealed class AnimatorTests : IDisposable
{
    /// <summary>
    /// Scale keys multiply the rest scale and X keys add to the rest position. Halfway, a scale of
    /// 3 becomes 3 * 1.5 = 4.5 and an X of 20 becomes 20 + 2 = 22.
    /// </summary>
    private static readonly AnimationClip Swell = new(Track.Scale("Look", (0, 1), (1, 2)), Track.X("Look", (0, 0), (1, 4)));
    private static readonly AnimationClip Blink = new(Track.Opacity("Lamp", (0, 0), (1, 1))) { Loops = true };

    private static readonly AnimationLayer Reactions =
        new AnimationLayer("Idle").State("Swell", Swell, on: "Hit", then: "Idle").Final("Gone", on: "Destroy");

    private static readonly AnimationLayer Warnings =
        new AnimationLayer("Calm").State("Warning", Blink).While("Low", from: "Calm", to: "Warning");

    private readonly HeadlessHost host = new();
    private readonly Node root = new("Root");
    private readonly Node look;
    private readonly SpriteRenderer lamp;

    public AnimatorTests()
    {
        // A rest pose other than zero and one shows whether a clip builds on the pose or replaces
        // it.
        look = new Node("Look", root) { LocalPosition = new(10, 0, 0), LocalScale = new(3, 3, 1) };
        lamp = new Node("Lamp", root).Add<SpriteRenderer>();
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_trigger_plays_a_clip_over_the_rest_pose_restarts_it_and_lets_it_return()
    {
        var animator = Animate(Reactions);
        host.Step();
        // The node is moved after the animator has started, so the clip must build on 20 and not
        // on the 10 it began with.
        look.LocalPosition = new(20, 0, 0);

        for (var hits = 0; hits < 2; hits++)
        {
            animator.SetTrigger("Hit");
            // The second hit comes halfway through the clip. Without a restart the scale would
            // reach 6 here, and if offsets piled up, X would be 24.
            host.Run(0.5f);
            Assert.Equal(4.5f, look.LocalScale.Y, 0.01f);
            Assert.Equal(22, look.LocalPosition.X, 0.01f);
        }

        host.RunUntil(() => animator.State == "Idle");
        // On entering Idle the scale is still between rest and full swell, so the return is a
        // blend and not a jump. A further 0.1 seconds completes it.
        Assert.InRange(look.LocalScale.Y, 3.1f, 5.9f);
        host.Run(0.1f);
        Assert.Equal((20, new Vector3(3, 3, 1)), (look.LocalPosition.X, look.LocalScale));
    }

    [Fact]
    public void Layers_play_together_and_a_boolean_ends_its_loop()
    {
        var animator = Animate(Reactions, Warnings);
        animator.SetBool("Low", true);
        host.Run(1);
        animator.SetTrigger("Hit");
        host.Run(0.25f);
        // The loop has run for 1.25 seconds, which is 0.25 into its second lap. Swell has run for
        // 0.25, which moves X by 1.
        Assert.Equal(0.25f, lamp.Color.A, 0.01f);
        Assert.Equal(11, look.LocalPosition.X, 0.01f);

        animator.SetBool("Low", false);
        host.Run(0.1f);
        // State answers for the first layer, here still in Swell; IsIn also finds a state of the
        // second.
        Assert.Equal((1, true, "Swell"), (lamp.Color.A, animator.IsIn("Calm"), animator.State));
    }

    [Fact]
    public void Nothing_leaves_a_final_state_and_a_pooled_object_comes_back_clean()
    {
        var animator = Animate(Reactions, Warnings);
        animator.SetTrigger("Destroy");
        animator.SetBool("Low", true);
        host.Step();
        animator.SetTrigger("Hit");
        host.Run(0.2f);
        Assert.Equal("Gone", animator.State);

        // Switching off restores the rest pose without a frame. Switching on starts from the entry
        // state: Gone and the unused Hit are forgotten, but Low is still true and leads to Warning
        // again.
        root.Active = false;
        Assert.Equal(1, lamp.Color.A);
        root.Active = true;
        host.Step();
        Assert.Equal(("Idle", true), (animator.State, animator.IsIn("Warning")));
    }

    [Fact]
    public void Enabling_shows_the_first_frame_at_once_of_the_entry_or_of_a_state_asked_for_before()
    {
        var shown = new AnimationClip(
            Track.Sprite("Lamp", (0, Sprites.Square), (1, Sprites.Wide)),
            Track.Color("Lamp", (0, Color.Red)),
            Track.Active("Look", (0, false), (1, true)));
        var animator = Animate(new AnimationLayer("Blink", Blink).State("Shown", shown));
        // No frame has run yet: adding the animator alone has applied Blink's first key, an
        // opacity of 0.
        Assert.Equal(0, lamp.Color.A);

        root.Active = false;
        animator.Play("Shown");
        root.Active = true;
        host.Run(0.9f);
        // Sprites and the active flag hold their key until the next one is reached, so 0.9 seconds
        // still shows the first.
        Assert.Equal((Sprites.Square, Color.Red, false), (lamp.Sprite, lamp.Color, look.Active));
        host.Run(0.2f);
        Assert.Equal((Sprites.Wide, true), (lamp.Sprite, look.Active));

        animator.Enabled = false;
        Assert.Equal((null, Color.White), (lamp.Sprite, lamp.Color));
    }

    [Theory]
    [InlineData(false, 10)]
    [InlineData(true, 12)]
    public void Only_an_unscaled_animator_plays_through_a_pause(bool unscaled, float x)
    {
        var animator = Animate(Reactions);
        (animator.UsesUnscaledTime, animator.Speed, Clock.TimeScale) = (unscaled, 2, 0);
        // At speed 2, a quarter of a second plays half the clip: 10 + 2 = 12. Scaled time stands
        // still and leaves 10.
        animator.SetTrigger("Hit");
        host.Run(0.25f);
        Assert.Equal(x, look.LocalPosition.X, 0.01f);
    }

    [Theory]
    [InlineData(false, "ab")]
    [InlineData(true, "ababa")]
    public void Events_are_called_once_a_lap(bool loops, string expected)
    {
        var heard = "";
        // The events are given out of order but heard by time. In 2.5 seconds the loop gives a at
        // 0, b and a at 1, and b and a at 2.
        var clip = new AnimationClip(Track.Event(1, _ => heard += "b"), Track.Event(0, _ => heard += "a")) { Loops = loops };
        Animate(new AnimationLayer("Idle", clip));
        host.Run(2.5f);
        Assert.Equal(expected, heard);
    }

    [Fact]
    public void Each_mistake_is_reported_once()
    {
        // The tracks of Swell now find no node. Both of them name Look, yet one error is expected,
        // just as the unknown trigger set twice gives one warning.
        look.Name = "Renamed";
        var animator = Animate(Reactions);
        animator.SetTrigger("Hit");
        animator.SetTrigger("Hot");
        animator.SetTrigger("Hot");
        host.Run(0.5f);

        Assert.Equal([LogLevel.Error, LogLevel.Warning], host.Lines.Select(line => line.Level));
        Assert.Contains("\"Look\"", host.Errors.Single());
        // Calm is a state of Warnings and not of Reactions, and building this graph throws.
        Assert.Throws<ArgumentException>(() => new AnimationGraph(Warnings, Reactions.AtEnd("Idle", to: "Calm")));
    }

    private Animator Animate(params AnimationLayer[] layers) => root.Add(new Animator(new AnimationGraph(layers)));
}
